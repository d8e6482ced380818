namespace Velkori.Content;

/// <summary>Lifts a popup clear of the others of its kind, so that a whole squad's rewards can still be read.</summary>
/// <param name="lane">The part that is lifted.</param>
/// <param name="pitch">By how much for each that is showing already.</param>
internal sealed class Staggered(Node lane, float pitch) : Component
{
    private const int Lanes = 4;

    protected override void OnSpawn()
    {
        int showing = 0;
        foreach (var other in Node.Parent!.Children)
            showing += other != Node && other.Active && other.PooledFrom == Node.PooledFrom ? 1 : 0;
        lane.LocalY = showing % Lanes * pitch;
    }
}
