namespace Velkori.Content;

/// <summary>Shows a soldier's shadow only while its feet are on something, so that one who drops from the sky casts none.</summary>
/// <param name="shadow">Drawn under the soles, at the node's origin.</param>
internal sealed class FootShadow(SpriteRenderer shadow) : Component
{
    private const float Reach = 0.25f;

    // All that a soldier collides with.
    private static readonly LayerMask Footing =
        LayerMask.Of(Layers.Ground, Layers.Slab, Layers.Wall, Layers.Item, Layers.Traffic, Layers.Brick, Layers.Sturdy);

    protected override void OnLateFrame()
    {
        var soles = shadow.Node.Position;
        shadow.IsEnabled = Physics.Raycast(soles + Vector2.UnitY * Reach, -Vector2.UnitY, 2 * Reach, Footing, out _);
    }
}
