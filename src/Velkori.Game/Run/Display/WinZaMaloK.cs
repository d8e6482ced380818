namespace Velkori.Game;

/// <summary>The window that says that the balance does not cover a revive.</summary>
public sealed class WinZaMaloK : Component
{
    public static WinZaMaloK instance = null!;

    public required Label TotalCoinsLab;

    protected override void OnWake()
    {
        instance = this;
        TotalCoinsLab.Show(Shell.TotalCoins);
    }
}
