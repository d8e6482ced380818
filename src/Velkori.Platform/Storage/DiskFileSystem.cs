using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>
/// The real files. Only a <see cref="EntryKind.File"/> is ever opened to be read, and only a regular file to be added to, so that a pipe
/// or a device can block neither.
/// </summary>
public sealed class DiskFileSystem : IFileSystem
{
    private enum Sort
    {
        None,
        Content,
        Empty,
        Unreadable,
    }

    public EntryKind Find(string path) => SortOf(path) switch
    {
        Sort.None => EntryKind.None,
        Sort.Content => EntryKind.File,
        _ => EntryKind.Other,
    };

    /// <summary>An empty entry that is no folder reads as empty, without being opened.</summary>
    public byte[] Read(string path, int mostBytes)
    {
        switch (SortOf(path))
        {
            case Sort.Empty:
                return [];
            case not Sort.Content:
                throw new IOException("It is not a file.");
        }

        using var stream = File.OpenRead(path);
        if (!stream.CanSeek || stream.Length > mostBytes)
            throw new IOException("The file is too large.");

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    private static Sort SortOf(string path)
    {
        if (Directory.Exists(path))
            return Sort.Unreadable;

        var entry = new FileInfo(path);
        if (!entry.Exists)
            return Sort.None;

        try
        {
            if (entry.LinkTarget is not null && entry.ResolveLinkTarget(returnFinalTarget: true) is { } target)
                entry = new FileInfo(target.FullName);

            // Pipes, sockets and devices tell a size of 0, as empty files do.
            return !entry.Exists ? Sort.Unreadable : entry.Length > 0 ? Sort.Content : Sort.Empty;
        }
        catch (IOException)
        {
            return Sort.Unreadable;
        }
    }

    public void Write(string path, byte[] content)
    {
        // A new file, so that nothing which took the old one's place is ever opened: a pipe there is removed, as an empty file is.
        if (!Directory.Exists(path))
            File.Delete(path);

        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public bool IsRegularFile(string path) => OperatingSystem.IsWindows() ? IsFileOnWindows(path) : SystemCalls.IsRegularFile(path);

    public long Append(string path, byte[] content)
    {
        if (!IsRegularFile(path))
            CreateEmpty(path);

        if (OperatingSystem.IsWindows())
        {
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            stream.Write(content);
            return stream.Length;
        }

        using var handle = SystemCalls.OpenToAppend(path);
        SystemCalls.WriteAll(handle, content);
        return RandomAccess.GetLength(handle);
    }

    public void SyncFolder(string path)
    {
        // Windows has no handle to a folder that can be flushed; its renames are journalled.
        if (OperatingSystem.IsWindows())
            return;

        using var folder = SystemCalls.OpenFolder(path);
        if (folder.IsInvalid)
            return;

        if (SystemCalls.Fsync(folder) != 0 && Marshal.GetLastPInvokeError() == SystemCalls.InputOutputError)
            throw new IOException($"{path} could not be flushed to the disk.");
    }

    // Making a file where none is opens nothing that was there: whatever has the name, a link that leads nowhere too, stays as it is.
    private static void CreateEmpty(string path)
    {
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (IOException exception) when (File.Exists(path) || Directory.Exists(path))
        {
            throw new IOException("It is not a file.", exception);
        }
    }

    private static bool IsFileOnWindows(string path)
    {
        try
        {
            FileSystemInfo entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;

            return entry.Exists && !entry.Attributes.HasFlag(FileAttributes.Directory);
        }
        catch (IOException)
        {
            return false;
        }
    }
}
