/*
 * Builds the tank's shell as one template: a physics body on the player's shot layer with a round
 * collider, then the smoke, trail and picture that go with it.
 */
namespace Velkori.Content;

/// <summary>What the tank's barrel fires: a heavy shell on a flat arc, which bursts on whatever it meets.</summary>
public static class TankShell
{
    public static readonly Template Template = new("TankShell", root =>
    {
        root.OnLayer(Layers.PlayerShot).Sorted(SortLayer.Effects).Circle(0.25f);
        root.With(new RozkKillKolider()).With(new DespawnujPoCzasie { Czas = 3 });
        // The body is made inside the initializer, so the component has its Rig from the start;
        // gravity at 0.6 keeps the arc flat.
        root.Add(new czolgPocisk { Rig = root.Body(mass: 5, gravity: 0.6f) });
        root.Child("Muzzle smoke").Add(new ParticleEmitter(Art.DriveDust)
        {
            Burst = 9,
            Palette = [Color.White, Color.Hex(0xFFCE2E), Color.Hex(0xFF8A2B)],
            Lifetime = (0.15f, 0.3f),
            Direction = (-30, 30),
            Speed = (12, 20),
            Drag = 3,
            Size = (0.6f, 1),
            Growth = 2,
        });
        root.Child("Trail").Add(new TrailRenderer { Color = Color.Hex(0xFFCE2E), Seconds = 0.15f, Width = 0.3f });
        root.Sprite(Art.DriveShell).Scaled(1.3f);
    });
}
