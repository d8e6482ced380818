namespace Velkori.Content;

// All that breaks things. Walls never touch the hull: a zone around it has turned them to rubble a moment before.
internal sealed partial class VehicleRig
{
    public Node AddMuzzle() => Mark("Muzzle", look.Muzzle!.Value);

    /// <summary>A gun that fires at the button, and by itself at whoever comes before it. It rests while the seat is empty.</summary>
    public void AddGun(int bulletCode)
    {
        const float Range = 9;
        var muzzle = AddMuzzle();
        var gun = State.Kontener.Child("Gun");
        var sights = gun.Child("Sights", Range / 2, look.Muzzle!.Value.Y).Tinted(Color.White.WithAlpha(0.75f));
        Node[] crosshairs = [sights.Sprite(Art.DriveSightRing), sights.Sprite(Art.DriveSightDot)];
        sights.Add(new Animator()).Loop("Aim", 2).Spin(crosshairs[0], -360);
        gun.Add(new GunControler { Gun = muzzle, Pocisk1 = PlayerShots.Bullet, Celowniki = crosshairs, RodzajAmmo = bulletCode });
        gun.Zone("Enemy sensor", Layers.EnemySensor, Range, 0.6f, handling.Reach + Range / 2, look.Muzzle.Value.Y).Add(new Wykrywacz());
    }

    /// <summary>A tall blade that shoves a whole room's furniture before it.</summary>
    public void AddBlade()
    {
        var blade = body.Child("Blade").OnLayer(Layers.Player);
        State.KoliderSpychary = blade.Add(Collider.Polygon(new(1.3f, -0.35f), new(1.85f, -0.2f), new(1.6f, 0.65f), new(1.3f, 0.65f)));
        State.KoliderSpychary.Friction = 0;
    }

    /// <summary>A zone before the nose that nothing survives, be it brick, furniture, traffic or alien.</summary>
    public Node AddCrusher(Node parent, string name)
    {
        var crusher = parent.Zone(name, Layers.Blast, 2.2f, 1.5f, handling.Reach, 0.15f).With(new RozwalaczKill());
        crusher.Zone("Furniture", Layers.PropKiller, 2, 1.7f);
        return crusher;
    }

    private void AddSmashers(Node root)
    {
        var follower = root.Child("Smashers").With(new KontCar { target = body });
        follower.Zone("Walls and coins", Layers.Smasher, 2 * handling.Reach + 0.4f, 2.3f, 0.2f, 0.5f).With(new Rozwa());
        body.Zone("Small props", Layers.Smasher, 1.2f, 1.5f, handling.Reach - 0.3f, 0.1f).With(new Rozawlacz());
        body.Zone("Head", Layers.Smasher, 1, 1, look.Seat.X, look.Seat.Y).With(new GlowaRozpier());
        body.Zone("Belly", Layers.Smasher, 2 * handling.Reach, 1, 0, -0.8f).With(new Zgniatacz { PlayerSkr = State });
    }

    // A hitter is named after its damage. This one only cracks furniture, which then flies before it breaks.
    private Node AddBumper() =>
        body.Zone("15", Layers.PropHitter, 2 * handling.Reach, 1.5f, 0.1f, -0.1f).With(new HitCarTriger());

    private Node AddJumpCrusher()
    {
        var crusher = body.Zone("Jump crusher", Layers.Blast, 2 * handling.Reach, 1.8f, 0.2f, 1).Hidden().With(new RozwalaczSufity());
        crusher.Zone("Furniture", Layers.PropKiller, 2 * handling.Reach + 0.6f, 2.4f);
        return crusher;
    }

    private Node AddBoost()
    {
        var boost = body.Child("Boost").Hidden();
        AddCrusher(boost, "Crusher");

        var picture = boost.Child("Picture", 0, -RideHeight).Sorted(-1);
        AddFlame(picture, Art.NitroFlame).Scaled(1.2f);
        var bow = picture.Sprite(Art.DriveBow, handling.Reach + 0.15f, 0.8f).Sorted(3);
        bow.Add(new Animator()).Loop("Shimmer", 0.16f).Alpha(bow, 0.9f, 0.55f).Scale(bow, 1, 1.08f);
        return boost;
    }
}
