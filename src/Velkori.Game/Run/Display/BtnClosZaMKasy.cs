namespace Velkori.Game;

/// <summary>Closes the not-enough-coins window, and gives the revive offer its time back.</summary>
public sealed class BtnClosZaMKasy : MenuButton
{
    public static BtnClosZaMKasy instance = null!;

    public override void OnClick()
    {
        RefillOffer();
        Run.ZamknijOkna();
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        RefillOffer();
    }

    private static void RefillOffer()
    {
        if (Revive.instance.Exists())
            Revive.instance.Time = Revive.FullTime;
    }
}
