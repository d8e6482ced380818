namespace Velkori.Platform;

/// <summary>What lies at a path.</summary>
public enum EntryKind
{
    None,

    /// <summary>A file with content, or a link that leads to one.</summary>
    File,

    /// <summary>Anything that cannot hold a save: a folder, a pipe, a device, an empty file, a link that leads nowhere or in a loop.</summary>
    Other,
}
