namespace Velkori.Content;

/// <summary>What the tank's barrel fires: a heavy shell on a flat arc, which bursts on whatever it meets.</summary>
public static class TankShell
{
    public static readonly Template Template = new("TankShell", root =>
    {
        root.OnLayer(Layers.PlayerShot).Sorted(SortLayer.Effects).With(new DespawnujPoCzasie { Czas = 3 }).Circle(0.25f);
        root.Add(new czolgPocisk { Rig = root.Body(mass: 5, gravity: 0.6f) });
        root.Child("Trail").Add(new TrailRenderer { Color = Color.Hex(0xFFCE2E), Seconds = 0.15f, Width = 0.3f });
        root.Sprite(Art.DriveShell).Scaled(1.3f);
    });
}
