namespace Velkori.Game;

/// <summary>Marks a small prop or a block that bursts into shards of its own colour instead of bricks.</summary>
public sealed class Splinters(Color color) : Component
{
    public Color Color => color;
}
