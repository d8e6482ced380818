namespace Velkori.Game;

/// <summary>Opens the game's store page.</summary>
public sealed class btnRateApp : MenuButton
{
    public override void OnClick() => OpenStorePage(Links.PackageName);
}
