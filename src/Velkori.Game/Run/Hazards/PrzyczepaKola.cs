/*
 * Keeps each panel as a whole and a wrecked node, which share an index with its sensor.
 * czujkaPczycz reports a hit by that index to Uszkodenie, which swaps the two, and OnSpawn makes
 * all panels whole again.
 */
namespace Velkori.Game;

/// <summary>A trailer on wheels, which pays for each panel that is wrecked.</summary>
public sealed class PrzyczepaKola : Component
{
    public required Node[] KolaPoz, PivotKola, CZujki, CZesciCale, CZesciRozw;
    public int Nagroda = 5;

    /// <summary>
    /// Made at the first spawn and kept, so later spawns restore those same poses.
    /// </summary>
    private RestPoses? rest;

    public void Uszkodenie(int i)
    {
        // The whole panel being active means it is not yet wrecked, so it pays once per spawn.
        if (!CZesciCale[i].Active)
            return;
        Run.Bonus1Ff(Nagroda, CZujki[i].Position - new Vector2(0.9f, 0));
        (CZesciCale[i].Active, CZesciRozw[i].Active) = (false, true);
        Fx.Shards(CZujki[i].Position - new Vector2(0, 2), Color.White);
        Audio.Audio1S(Run.Audio_MetalCrash1, Pitch(0.77f, 1.23f));
    }

    protected override void OnSpawn()
    {
        Node.Active = true;
        (rest ??= new RestPoses([Node, .. PivotKola, .. KolaPoz])).Restore();
        CZesciCale.SetActive(true);
        CZesciRozw.SetActive(false);
    }
}
