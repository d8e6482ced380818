namespace Velkori.Game;

/// <summary>A racer, which stands until the player comes near.</summary>
public sealed class CarSciga : Component
{
    public required wykyrwacz WykrSkr;
    public required CarController2D CarSkr;
    public int KierunekJAzdy = 1;

    /// <summary>Blades that spin once it drives.</summary>
    public Rot? RotSk;

    protected override void OnWake() => WykrSkr.wykryto += () => SetDriving(true);

    protected override void OnSpawn() => SetDriving(false);

    private void SetDriving(bool driving)
    {
        WykrSkr.Node.Active = !driving;
        CarSkr.vertical = driving ? KierunekJAzdy : 0;
        RotSk?.IsEnabled = driving;
    }
}
