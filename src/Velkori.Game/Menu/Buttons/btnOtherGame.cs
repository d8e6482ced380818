namespace Velkori.Game;

/// <summary>Opens the maker's web site.</summary>
public sealed class btnOtherGame : MenuButton
{
    public override void OnClick() => Open(Links.WebSite);
}
