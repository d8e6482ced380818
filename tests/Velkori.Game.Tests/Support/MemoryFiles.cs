namespace Velkori.Game.Tests;

/// <summary>A file system in memory, whose operations can be made to fail. A failing write leaves half of its file behind.</summary>
internal sealed class MemoryFiles : IFileSystem
{
    public Dictionary<string, byte[]> Stored { get; } = [];

    /// <summary>Tells by its number whether an operation fails.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    public int Operations { get; set; }

    public bool Exists(string path) => Stored.ContainsKey(path);

    public byte[] Read(string path, int mostBytes)
    {
        Count();
        return Stored.TryGetValue(path, out byte[]? content) && content.Length <= mostBytes ? content : throw new IOException(path);
    }

    public void Write(string path, byte[] content)
    {
        Stored[path] = content[..(content.Length / 2)];
        Count();
        Stored[path] = content;
    }

    public void Move(string from, string to)
    {
        Count();
        Stored[to] = Stored[from];
        Stored.Remove(from);
    }

    public void Replace(string from, string to, string backup)
    {
        Count();
        Stored[backup] = Stored[to];
        Move(from, to);
    }

    public void Delete(string path)
    {
        Count();
        Stored.Remove(path);
    }

    public void CreateFolder(string path) => Count();

    private void Count()
    {
        if (Fails(Operations++))
            throw new IOException("No space left on device.");
    }
}
