namespace Velkori.Game;

/// <summary>The window with the languages.</summary>
public sealed class WinLAnguage : Window
{
    /// <summary>A toggle for each <see cref="Language"/>.</summary>
    public Toggle[] Btny = [];

    protected override float OpenScale => 1.1f;

    /// <summary>The player has picked a language.</summary>
    public void Wybrany(int i)
    {
        Btny[i].IsOn = true;
        if (i != Org.instance.WybranyJezyk)
            Org.instance.SetupLenguage(i);
    }

    protected override void OnEnable() => Start(MarkCurrent());

    private Routine MarkCurrent()
    {
        yield return Wait.Frames(2);
        Btny.ElementAtOrDefault(Org.instance.WybranyJezyk)?.IsOn = true;
    }
}
