namespace Velkori.Playtest;

/// <summary>How a <see cref="Headless"/> game starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>A folder that outlives the game; by default it gets a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>In place of the folder that the settings name.</summary>
    public string? SnapshotFolder { get; init; }

    /// <summary>Shows the consent form, as the program does. By default videos need no consent.</summary>
    public bool AsksConsent { get; init; }

    public string SystemLanguage { get; init; } = "en";

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Replaces services before anything wakes.</summary>
    public Action? Provide { get; init; }

    /// <summary>Writes to the save before the first scene loads.</summary>
    public Action? Prepare { get; init; }
}
