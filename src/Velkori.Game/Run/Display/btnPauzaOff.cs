namespace Velkori.Game;

/// <summary>Pauses, or goes on.</summary>
public sealed class btnPauzaOff : MenuButton
{
    public override void OnClick() => Run.Pauza();
}
