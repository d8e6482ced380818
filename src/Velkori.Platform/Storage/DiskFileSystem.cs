using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>
/// The real files. Only a <see cref="EntryKind.File"/> is ever opened to be read, and only a regular file to be added to, so that a pipe
/// or a device can block neither. What FAT, exFAT and some FUSE and network file systems refuse (a second name for a file, a mode set
/// on it, a folder flushed to the disk) is never needed: each has a next best step.
/// </summary>
public class DiskFileSystem : IFileSystem
{
    private readonly object appending = new();

    // The file last added to stays open, since some file systems let a file grow only while it is open. It is the file at its path
    // only while the path leads to the same device and inode.
    private (string Path, SafeFileHandle Handle, (long, long) Identity)? appended;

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

    public void Replace(string from, string to, string backup)
    {
        if (OperatingSystem.IsWindows())
        {
            File.Replace(from, to, backup);
            return;
        }

        File.Delete(backup);
        if (Link(to, backup) != 0)
            File.Move(to, backup, overwrite: true);

        File.Move(from, to, overwrite: true);
    }

    public FileStamp? Stamp(string path)
    {
        try
        {
            FileSystemInfo entry = new FileInfo(path);
            if (entry.LinkTarget is not null)
                entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;

            return entry is FileInfo { Exists: true } file && IsRegularFile(path) ? new(file.Length, file.LastWriteTimeUtc.Ticks) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    public IEnumerable<string> Names(string folder, string prefix)
    {
        try
        {
            return [.. Directory.EnumerateFileSystemEntries(folder).Where(name => Path.GetFileName(name).StartsWith(prefix, StringComparison.Ordinal))];
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return [];
        }
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual bool IsRegularFile(string path) => OperatingSystem.IsWindows() ? IsFileOnWindows(path) : SystemCalls.IsRegularFile(path);

    public long Append(string path, byte[] content)
    {
        if (OperatingSystem.IsWindows())
            return AppendOnWindows(path, content);

        lock (appending)
        {
            var handle = HandleToAppend(path);
            long before = RandomAccess.GetLength(handle);

            // A write that does not fit is not begun: FAT through FUSE takes back no part of one that was cut short.
            if (RoomFor(handle) < content.Length)
                throw new IOException("No space left on device.");

            for (ReadOnlySpan<byte> rest = content; !rest.IsEmpty;)
            {
                int written = WriteSome(handle, rest);
                if (written > 0)
                {
                    rest = rest[written..];
                }
                else if (written != -SystemCalls.Interrupted)
                {
                    // What did go in is taken back, or the next line would follow on from a part of this one. The file is opened
                    // anew for that line, as a handle that a write cut short may go on from where that write ended.
                    SystemCalls.Truncate(handle, before);
                    handle.Dispose();
                    appended = null;
                    throw new IOException(written < 0 ? Marshal.GetPInvokeErrorMessage(-written) : "Nothing more could be written.");
                }
            }

            return RandomAccess.GetLength(handle);
        }
    }

    public void SyncFolder(string path)
    {
        // Windows has no handle to a folder that can be flushed; its renames are journalled.
        if (OperatingSystem.IsWindows())
            return;

        // A file system that cannot flush a folder, or refuses to be asked, has nothing better to offer.
        using var folder = SystemCalls.OpenFolder(path);
        if (!folder.IsInvalid && SyncFile(folder) == SystemCalls.InputOutputError)
            throw new IOException($"{path} could not be flushed to the disk.");
    }

    /// <summary>Gives a second name to a file; 0, else the system's error number.</summary>
    protected virtual int Link(string existing, string name) => SystemCalls.Link(existing, name) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Flushes what is open to the disk; 0, else the system's error number.</summary>
    protected virtual int SyncFile(SafeFileHandle handle) => SystemCalls.Fsync(handle) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>The bytes that may still be written where the file lies; null where the system does not tell.</summary>
    protected virtual long? RoomFor(SafeFileHandle handle) => SystemCalls.RoomFor(handle);

    /// <summary>Writes what it can of the content: how many bytes, else the system's error number, negated.</summary>
    protected virtual int WriteSome(SafeFileHandle handle, ReadOnlySpan<byte> content)
    {
        nint written = SystemCalls.WriteSome(handle, content);
        return written >= 0 ? (int)written : -Marshal.GetLastPInvokeError();
    }

    private SafeFileHandle HandleToAppend(string path)
    {
        if (appended is var (openPath, open, identity) && openPath == path && SystemCalls.Identify(path, out var now) && now == identity)
            return open;

        appended?.Handle.Dispose();
        appended = null;
        var handle = OperatingSystem.IsLinux() ? SystemCalls.CreateToAppendOnLinux(path) : new SafeFileHandle();
        if (handle.IsInvalid && OperatingSystem.IsLinux() && Marshal.GetLastPInvokeError() is var error && error != SystemCalls.AlreadyThere)
            throw new IOException(Marshal.GetPInvokeErrorMessage(error));

        if (handle.IsInvalid)
        {
            if (!IsRegularFile(path))
                CreateEmpty(path);

            // What was a file a moment ago may be a pipe by now.
            handle = SystemCalls.OpenToAppend(path);
            if (handle.IsInvalid)
                throw new IOException(Marshal.GetLastPInvokeErrorMessage());

            if (!SystemCalls.IsRegularFile(handle))
            {
                handle.Dispose();
                throw new IOException("It is not a file.");
            }
        }

        // One that cannot be told apart is opened anew for the next line.
        appended = (path, handle, SystemCalls.Identify(handle, out var opened) ? opened : default);
        return handle;
    }

    private long AppendOnWindows(string path, byte[] content)
    {
        if (!IsRegularFile(path))
            CreateEmpty(path);

        using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        long before = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(content);
        }
        catch (IOException)
        {
            stream.SetLength(before);
            throw;
        }

        return stream.Length;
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
