namespace Velkori.Content;

/// <summary>What the machines of the road share, and the paths by which the spawners load them.</summary>
public static class RoadCast
{
    /// <summary>Whatever can be stood on.</summary>
    internal static LayerMask Ground => LayerMask.Of(Layers.Ground, Layers.Slab);

    public static void Register()
    {
        Resources.Add(Flyers.SaucerPath, Flyers.Saucer);
        Resources.Add(Flyers.HelicopterPath, Flyers.Helicopter);
        Resources.Add("Pojazdy/Pajak", Walkers.Street);
        Resources.Add("Pojazdy/PajakB", Walkers.Sentry);
        Resources.Add("Pojazdy/SmokKont", Dragon.Template);
    }

    /// <summary>The mouth of a barrel that is drawn along x. It looks backwards, because enemy shots fly against their x axis.</summary>
    internal static Node Muzzle(Node barrel, float length) => barrel.Child("Muzzle", length).Turned(180);

    /// <summary>A piece that tumbles off, lies about for a moment and shrinks away.</summary>
    internal static Template Wreck(Sprite sprite, float width, float height, float size = 1) => new(sprite.Name, root =>
    {
        const float Seconds = 4;
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Default, 4).Add(new Body { Mass = 2, LinearDamping = 0.4f, AngularDamping = 1 });
        root.Chamfered(width, height, 0.2f).Bounce = 0.3f;
        root.Add(new Animator()).Once("Vanish", Seconds).Scale(root.Sprite(sprite).Scaled(size), (0, 1), (Seconds - 0.3f, 1), (Seconds, 0));
        root.Add(new DespawnujPoCzasie { Czas = Seconds });
    });
}
