namespace Velkori.Game;

/// <summary>The display of a chain of kills.</summary>
public sealed class ComboHits : Component
{
    public required Label Liczba;
    public Vector2 Target;
}
