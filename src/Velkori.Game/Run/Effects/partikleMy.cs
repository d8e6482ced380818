namespace Velkori.Game;

/// <summary>Puts an emitter on its sorting layer.</summary>
public sealed class partikleMy : Component
{
    public SortLayer LayerN = SortLayer.Background;
    public int warstwa = 1;

    protected override void OnFirstFrame() => Node.Sorted(LayerN, warstwa);
}
