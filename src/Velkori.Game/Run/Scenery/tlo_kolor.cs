namespace Velkori.Game;

/// <summary>Tints its tree with the colour of the clouds or of the middle plane.</summary>
public sealed class tlo_kolor : SkyFollower
{
    public bool chmury;

    protected override void Recolor() => Node.Tint = chmury ? Run.ColorChmur : Run.ColorDrugiegoPlanu;
}
