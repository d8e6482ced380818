namespace Velkori.Platform;

/// <summary>The few file operations that saving is made of. Each fails with an <see cref="IOException"/> or for lack of rights.</summary>
public interface IFileSystem
{
    EntryKind Find(string path);

    bool Exists(string path) => Find(path) != EntryKind.None;

    /// <summary>The length and the time of the last change of a regular file, through any links; null where there is none.</summary>
    FileStamp? Stamp(string path);

    /// <summary>The full paths of the entries in a folder whose names start with the prefix; none where the folder cannot be listed.</summary>
    IEnumerable<string> Names(string folder, string prefix);

    /// <summary>Gives a file that another program is writing a moment to settle.</summary>
    void Wait(TimeSpan time) => Thread.Sleep(time);

    /// <summary>Reads a whole file, and refuses one that is longer than the limit or is no <see cref="EntryKind.File"/>.</summary>
    byte[] Read(string path, int mostBytes);

    /// <summary>Writes a whole new file, over an old file of that name, and returns when it is on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Renames an entry of any kind in one step, over any file that has the new name.</summary>
    void Move(string from, string to);

    /// <summary>
    /// Like <see cref="Move"/>, but the file that had the new name lives on as the backup. Where the file system keeps no second name for a
    /// file, the old file is renamed to the backup before the new one takes its name; a cut in between leaves both versions whole.
    /// </summary>
    void Replace(string from, string to, string backup);

    /// <summary>A file that is not there is no failure.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>Makes the renames in a folder last through a power cut, where the system allows that; where it does not, this does nothing.</summary>
    void SyncFolder(string path);

    /// <summary>Whether the path leads, through any links, to a regular file, empty or not: not to a folder, a pipe or a device.</summary>
    bool IsRegularFile(string path);

    /// <summary>
    /// Adds to the end of a regular file, made when nothing has the name, and returns its length. Nothing else at the path is ever
    /// written to, nor opened in a way that could wait for another program. A write cut short, by a full disk for one, is taken back,
    /// so that the file never ends in a part of the content.
    /// </summary>
    long Append(string path, byte[] content);
}
