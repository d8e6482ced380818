namespace Velkori.Game;

/// <summary>Opens the store page of the maker's other game.</summary>
public sealed class btnReklama : MenuButton
{
    public override void OnClick() => OpenStorePage(Links.OtherGamePackageName);
}
