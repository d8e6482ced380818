namespace Velkori.Game;

// Reward popups, the combo counter and the health bars.
public sealed partial class Master
{
    private const int TicksPerHit = 10;
    private const int KnockOutHits = 10;

    public float Bonus_Score;
    public Vector2 BonusPozycja;
    public ComboHits ComboHitSkr = null!;
    public Prel[] Preloadry = [];
    public int idPrel;

    private Tween? TweenCombo;
    private int TimeHitsCombo;
    private int HitsNagroda;
    private bool HitsNaliczaj;
    private bool isComboLeaving;

    /// <summary>The length of the running chain of kills.</summary>
    public int Hits
    {
        get;
        set
        {
            field = value;
            if (value > 0)
                TimeHitsCombo += TicksPerHit;
            if (value > 0 && !HitsNaliczaj)
                Start(CountComboDown());

            if (value >= 2)
                ShowCombo(value);
            else if (ComboHitSkr.Node.Active)
                DismissCombo();
        }
    }

    /// <summary>Pays a reward through a popup at a world point.</summary>
    public void Bonus1Ff(float score, Vector2 poz)
    {
        Org.Score += (int)MathF.Round(score);
        BonusPozycja = poz;
        Bonus_Score = score;
        Pools.Display.Spawn(Bonus1);
    }

    public void ComboHitSetup(Vector2 poz)
    {
        if (Hits >= 2)
            ComboHitSkr.Target = poz;
    }

    public void PrelShow() => idPrel = (idPrel + 1) % Preloadry.Length;

    /// <summary>Shows a share of life over an enemy, on the bar that it holds or else on the next one in turn.</summary>
    public void ShowHealth(ref Prel? bar, float share, Node over)
    {
        if (bar is null)
        {
            bar = Preloadry[idPrel];
            PrelShow();
        }

        bar.Node.Active = true;
        bar.PokazZycie(share, over);
    }

    private void Animate(Tween tween)
    {
        TweenCombo?.Kill();
        TweenCombo = tween;
    }

    private void ShowCombo(int hits)
    {
        // The last chain may still be shrinking away, and would take its bonus with it.
        if (isComboLeaving)
            PayCombo();

        Audio.Audio1S(Audio_Coin, hits / 5f + 1);
        ComboHitSkr.Liczba.Show(hits);
        ComboHitSkr.Node.Active = true;
        ComboHitSkr.Node.Scale = 1;
        ComboHitSkr.Liczba.Node.Scale = 0.8f;
        Animate(Tween.Scale(ComboHitSkr.Liczba.Node, 1.7f, 0.9f, Ease.Punch));
    }

    private void DismissCombo()
    {
        isComboLeaving = true;
        Animate(Tween.Scale(ComboHitSkr.Node, 0.1f, 0.2f, Ease.BackIn).Then(PayCombo));
    }

    private Routine CountComboDown()
    {
        for (HitsNaliczaj = true; TimeHitsCombo > 0; TimeHitsCombo--)
            yield return Wait.Seconds(0.05f);
        HitsNaliczaj = false;
        HitsNagroda = Hits;
        Hits = 0;
    }

    private void PayCombo()
    {
        ComboHitSkr.Node.Active = isComboLeaving = false;
        if (HitsNagroda >= KnockOutHits)
            Inventory.Unlock(Achievement.KnockedOut);
        int perHit = District > (JestemSamochodem ? 100 : 70) ? 3 : 4;
        Bonus1Ff(HitsNagroda * perHit, UICAm.Project(ComboHitSkr.Node.Position, WorldCam) - new Vector2(0.6f, 0));
    }
}
