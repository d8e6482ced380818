namespace Velkori.Game;

/// <summary>Puts a trail on its sorting layer.</summary>
public sealed class myTrailer : Component
{
    public required TrailRenderer Trail;
    public SortLayer LayerName;
    public int LayerSort;

    protected override void OnFirstFrame() => Trail.Node.Sorted(LayerName, LayerSort);
}
