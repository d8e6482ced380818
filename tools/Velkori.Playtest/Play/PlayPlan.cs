namespace Velkori.Playtest;

/// <summary>What the bot sets out to play, and with what.</summary>
public sealed record PlayPlan
{
    public int Seed { get; init; } = 1;

    /// <summary>The district that the save has reached.</summary>
    public int District { get; init; }

    /// <summary>How many districts to win.</summary>
    public int Districts { get; init; } = 1;

    /// <summary>A <see cref="VehicleId"/>.</summary>
    public int Vehicle { get; init; } = VehicleId.YellowBee;

    /// <summary>Every upgrade at its top level, a vest, a spare life and grenades.</summary>
    public bool TopGear { get; init; }

    /// <summary>The life is topped up after every hit.</summary>
    public bool Invulnerable { get; init; }

    /// <summary>Stops early, after this much playing time.</summary>
    public int? Seconds { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>A <see cref="Game.Language"/>, as if chosen in the settings.</summary>
    public int Language { get; init; } = Game.Language.English;
}
