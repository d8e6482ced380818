namespace Velkori.Platform;

/// <summary>A touch between two solid colliders, as one of them meets it.</summary>
/// <param name="Other">What it touched.</param>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeSpeed">How fast the two were moving against each other before the step.</param>
public readonly record struct Contact(Collider Other, Vector2 Normal, float RelativeSpeed)
{
    /// <summary>The other collider's layer.</summary>
    public int Layer => Other.Layer;
}
