/*
 * Hands the entry of PowerUpy at index Wybrany to Run.PowerUp; the index must lie within the
 * array.
 */
namespace Velkori.Game;

/// <summary>Uses a power-up.</summary>
public sealed class btnPowerUpowy : MenuButton
{
    public required string[] PowerUpy;
    public int Wybrany;

    public override void OnClick() => Run.PowerUp(PowerUpy[Wybrany]);
}
