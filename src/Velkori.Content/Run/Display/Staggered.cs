namespace Velkori.Content;

/// <summary>
/// Lifts a popup clear of the others of its kind, so that a whole squad's rewards can still be read. One that would rise into the
/// top row of the display starts low enough to stay under it, and the others stack downwards from it, so no count is covered.
/// </summary>
/// <param name="lane">The part that is lifted.</param>
/// <param name="pitch">By how much for each that is showing already.</param>
/// <param name="reach">How far above its own place the popup reaches as it rises.</param>
internal sealed class Staggered(Node lane, float pitch, float reach) : Component
{
    private const int Lanes = 4;

    protected override void OnSpawn()
    {
        int showing = 0;
        foreach (var other in Node.Parent!.Children)
            showing += other != Node && other.Active && other.PooledFrom == Node.PooledFrom ? 1 : 0;

        float lift = showing % Lanes * pitch;
        float ceiling = Screen.InterfaceSize.Y / 2 - RunDisplay.TopRowDepth;
        bool under = Node.LocalY + (lift + reach) * Node.Scale > ceiling;
        if (under)
            Node.LocalY = ceiling - reach * Node.Scale;
        lane.LocalY = under ? -lift : lift;
    }
}
