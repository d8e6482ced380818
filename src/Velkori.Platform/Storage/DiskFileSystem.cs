namespace Velkori.Platform;

/// <summary>The real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path, int mostBytes)
    {
        using var stream = File.OpenRead(path);
        if (!stream.CanSeek || stream.Length > mostBytes)
            throw new IOException("The file is too large.");

        var content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    public void Write(string path, byte[] content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}
