using System.Runtime.CompilerServices;

namespace Velkori.Game.Tests;

/// <summary>
/// A file system in memory, whose operations can be made to fail, which can fill up, and which can hold entries that are no files.
/// A failing write leaves half of its file behind. A power cut brings back the names as they were when their folder was last synced.
/// A file's stamp changes whenever another content is stored under its name.
/// </summary>
internal sealed class MemoryFiles : IFileSystem
{
    private readonly ConditionalWeakTable<byte[], StrongBox<long>> contents = [];
    private long serial;
    private Dictionary<string, byte[]> synced = [];

    public Dictionary<string, byte[]> Stored { get; } = [];

    /// <summary>Folders, pipes, devices and link loops: they are there, but hold nothing and are no file.</summary>
    public HashSet<string> Odd { get; } = [];

    /// <summary>Files that are there but may not be read, as another user's are.</summary>
    public HashSet<string> Forbidden { get; } = [];

    /// <summary>Tells by its number whether an operation fails.</summary>
    public Func<int, bool> Fails { get; set; } = _ => false;

    public int Operations { get; set; }

    /// <summary>Whether it keeps no second name for a file, as FAT does: a replace is then two renames.</summary>
    public bool RefusesLinks { get; set; }

    /// <summary>Whether a stamp tells only the length, as FAT's time in steps of two seconds does for a quick rewrite.</summary>
    public bool CoarseStamps { get; set; }

    /// <summary>What another program does while the game waits for a file to settle.</summary>
    public Action Waited { get; set; } = () => { };

    /// <summary>The most bytes that all files together may hold.</summary>
    public int Capacity { get; set; } = int.MaxValue;

    /// <summary>Starts the engine with nothing but the save store on these files, as a new start of the program would, and lets it settle.</summary>
    public void StartStore(string dataFolder, IFolderHold? hold = null) => StartStore(this, dataFolder, hold);

    /// <summary>The same on any file system.</summary>
    public static void StartStore(IFileSystem files, string dataFolder, IFolderHold? hold = null)
    {
        Engine.Start(new EngineOptions(dataFolder, Seed: 1));
        Services.Provide<IFileSystem>(files);
        if (hold is not null)
            Services.Provide(hold);

        new Template("Save store", root => root.Add(new MyDataCR())).Create();
        MyDataCR.instance.WaitForSaves();
    }

    /// <summary>Saves the values one after another, each written before the next, as only the newest of the saves that wait is written.</summary>
    public static void SaveAll(string key, params int[] values)
    {
        foreach (int value in values)
        {
            Save.SaveInt(key, value);
            MyDataCR.instance.WaitForSaves();
        }
    }

    public EntryKind Find(string path) =>
        Odd.Contains(path) ? EntryKind.Other
        : !Stored.TryGetValue(path, out byte[]? content) ? EntryKind.None
        : content.Length > 0 ? EntryKind.File : EntryKind.Other;

    public byte[] Read(string path, int mostBytes)
    {
        Count();
        if (Forbidden.Contains(path))
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        return !Odd.Contains(path) && Stored.TryGetValue(path, out byte[]? content) && content.Length <= mostBytes ? content : throw new IOException(path);
    }

    public void Write(string path, byte[] content)
    {
        NoOddAt(path);
        Stored.Remove(path);
        int room = Capacity - Stored.Values.Sum(file => file.Length);
        Stored[path] = content[..Math.Min(content.Length / 2, Math.Max(room, 0))];
        if (content.Length > room)
            throw new IOException("No space left on device.");

        Count();
        Stored[path] = content;
    }

    public void Move(string from, string to)
    {
        Count();
        NoOddAt(to);
        if (Odd.Remove(from))
        {
            Odd.Add(to);
            return;
        }

        Stored[to] = Stored.TryGetValue(from, out byte[]? content) ? content : throw new FileNotFoundException(from);
        Stored.Remove(from);
    }

    public void Replace(string from, string to, string backup)
    {
        Count();
        NoOddAt(backup);
        if (RefusesLinks)
            Move(to, backup);
        else
            Stored[backup] = Stored[to];

        Move(from, to);
    }

    public FileStamp? Stamp(string path) =>
        !Odd.Contains(path) && Stored.TryGetValue(path, out byte[]? content)
            ? new(content.Length, CoarseStamps ? 0 : contents.GetValue(content, _ => new(Interlocked.Increment(ref serial))).Value) : null;

    public IEnumerable<string> Names(string folder, string prefix) =>
        [.. Stored.Keys.Concat(Odd).Where(path => Path.GetDirectoryName(path) == folder && Path.GetFileName(path).StartsWith(prefix, StringComparison.Ordinal))];

    public void Wait(TimeSpan time) => Waited();

    public void Delete(string path)
    {
        Count();
        NoOddAt(path);
        Stored.Remove(path);
    }

    public void CreateFolder(string path) => Count();

    public void SyncFolder(string path)
    {
        Count();
        synced = new(Stored);
    }

    public bool IsRegularFile(string path) => !Odd.Contains(path) && Stored.ContainsKey(path);

    public long Append(string path, byte[] content)
    {
        NoOddAt(path);
        Count();
        if (content.Length > Capacity - Stored.Values.Sum(file => file.Length))
            throw new IOException("No space left on device.");

        Stored[path] = [.. Stored.GetValueOrDefault(path, []), .. content];
        return Stored[path].Length;
    }

    public void PowerCut()
    {
        Stored.Clear();
        foreach (var (path, content) in synced)
            Stored[path] = content;
    }

    private void NoOddAt(string path)
    {
        if (Odd.Contains(path))
            throw new IOException($"{path}: Is a directory");
    }

    private void Count()
    {
        if (Fails(Operations++))
            throw new IOException("No space left on device.");
    }
}
