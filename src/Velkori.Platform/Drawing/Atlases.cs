namespace Velkori.Platform;

/// <summary>
/// Which atlases the game wants in memory. These are hints for the host: it loads what is wanted ahead of its use, and still
/// draws a sprite of any other atlas.
/// </summary>
public static class Atlases
{
    private static readonly HashSet<string> Names = [];

    public static IReadOnlySet<string> Wanted => Names;

    /// <summary>Grows whenever <see cref="Wanted"/> changes.</summary>
    public static int Revision { get; private set; }

    public static void Load(string atlas) => Revision += Names.Add(atlas) ? 1 : 0;

    public static void Release(string atlas) => Revision += Names.Remove(atlas) ? 1 : 0;

    internal static void Reset()
    {
        Names.Clear();
        Revision++;
    }
}
