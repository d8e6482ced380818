namespace Velkori.Content;

/// <summary>What the hero, and a gun on a car, send flying.</summary>
public static class PlayerShots
{
    public static readonly Template Bullet = new("Pocisk", root =>
    {
        Sprite[] looks =
        [
            Art.BulletPellet, Art.BulletSlug, Art.BulletMagnum, Art.BulletBuckshot,
            Art.BulletTracer, Art.BulletRay, Art.BulletTwin, Art.BulletPlasma,
        ];
        var body = root.OnLayer(Layers.PlayerShot).Sorted(SortLayer.Effects).Add(new Body { IsKinematic = true });

        // Longer than the fastest bullet travels in a step, so that it skips nothing.
        root.Box(0.9f, 0.3f, -0.3f).AsTrigger();

        // Its tail grows as it leaves the barrel, or it would lie across the hero's face.
        var streak = root.Child("Streak");
        root.Add(new Animator()).Once("Leave", 0.06f).ScaleX(streak, 0.15f, 1);
        root.Add(new Pocisk1 { Rig = body, PociskiSPr = Array.ConvertAll(looks, look => streak.Sprite(look)) });
        root.Add(new DespawnujPoCzasie { Czas = 1.2f });
    });

    public static readonly Template Casing = new("Uska", root =>
    {
        root.OnLayer(Layers.Debris).Sprite(Art.BulletCasing);
        root.Add(new Uska { Rig = root.Body(mass: 0.05f, gravity: 1.5f) });
        root.Box(0.2f, 0.1f).Bounce = 0.4f;
    });

    public static readonly Template Grenade = new("Granat", root =>
    {
        root.OnLayer(Layers.Item).Sorted(SortLayer.Effects).Add(new Body { Mass = 0.3f, LinearDamping = 1.6f });
        root.Circle(0.2f).Bounce = 0.45f;
        root.Add(new TrailRenderer { Seconds = 0.2f, Width = 0.25f, Color = Color.White.WithAlpha(0.5f) });
        root.Sprite(Art.LootGrenade);
        root.Add(new Granat_Ludek());
    });
}
