namespace Velkori.Content;

/// <summary>One row of the aliens' roster: how a soldier looks, what it takes to stop it, and how it fights.</summary>
internal sealed record SoldierKind(string Name, AlienLook Look, float Life, int Reward)
{
    public float Size { get; init; } = 1;

    public float Speed { get; init; } = 2.2f;

    /// <summary>The seconds between seeing the hero in a base and attacking him.</summary>
    public float Reaction { get; init; } = 0.6f;

    /// <summary>The seconds from the start of an attack to its first shot. A car at full speed needs 0.9 to reach it.</summary>
    public float WindUp { get; init; } = 0.22f;

    public SoldierAttack Attack { get; init; } = SoldierAttack.Ray;

    /// <summary>The shots of one attack.</summary>
    public int Volley { get; init; } = 1;

    /// <summary>How often it gets up again after being run over.</summary>
    public int Revives { get; init; }

    public bool Dances { get; init; }

    /// <summary>What it may leave behind in a base.</summary>
    public Template? Drop { get; init; }
}
