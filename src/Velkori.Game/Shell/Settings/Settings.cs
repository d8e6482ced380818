namespace Velkori.Game;

/// <summary>What whoever publishes the game may want to change, from data/settings.json.</summary>
/// <param name="Links">Where the buttons lead.</param>
/// <param name="Music">The tracks that the rules ask for.</param>
/// <param name="AppKey">Identifies the game to the video service.</param>
/// <param name="Leaderboards">The identifiers of the leaderboards.</param>
/// <param name="Achievements">The identifier of each <see cref="Achievement"/>.</param>
/// <param name="SnapshotFolder">Where the cloud copy is kept: a full path, or one within the player's data folder.</param>
/// <param name="DeveloperButtons">Whether the menu has the buttons that give coins and districts.</param>
public sealed record Settings(
    Links Links,
    MusicPaths Music,
    string AppKey,
    LeaderboardIds Leaderboards,
    IReadOnlyList<string> Achievements,
    string SnapshotFolder,
    bool DeveloperButtons)
{
    private static readonly Lazy<Settings> Shipped = new(() => Read(DataFile.Shipped("settings.json")));

    /// <summary>The shipped settings, unless others are provided as a service.</summary>
    /// <exception cref="InvalidDataException">The file is missing or broken.</exception>
    public static Settings Current => Services.Find<Settings>() ?? Shipped.Value;

    /// <exception cref="InvalidDataException">The file is missing or broken.</exception>
    public static Settings Read(string path) => DataFile.Read(path, file => new Settings(
        file.Object("links", Links.Read),
        file.Object("music", music => new MusicPaths(music.Text("car"), music.Text("base"))),
        file.Text("appKey", "8 hexadecimal digits", key => key.Length == 8 && key.All(char.IsAsciiHexDigit)),
        file.Object("leaderboards", ids => new LeaderboardIds(ids.Text("score"), ids.Text("districts"), ids.Text("distance"))),
        file.Texts("achievements", Achievement.Count),
        file.Text("snapshotFolder", "a path", folder => folder.IndexOfAny(Path.GetInvalidPathChars()) < 0),
        file.Flag("developerButtons")));
}
