namespace Velkori.Content;

/// <summary>The words for what the large enemies share.</summary>
internal static class BossFittings
{
    public static readonly Color Paint = Color.Hex(0x8352E8);

    /// <summary>A plate and its shot-up twin, which smokes.</summary>
    public static (Node Whole, Node Broken) Breakable(this Node parent, Sprite whole, Sprite broken, float x = 0, float y = 0)
    {
        var wreck = parent.Sprite(broken, x, y).Hidden();
        var middle = broken.Bounds.Center * Sprite.WorldUnit;
        wreck.Smoke(middle.X, middle.Y, size: 0.9f);
        return (parent.Sprite(whole, x, y), wreck);
    }

    public static Node[] Whole(this (Node Whole, Node Broken)[] plates) => Array.ConvertAll(plates, plate => plate.Whole);

    public static Node[] Broken(this (Node Whole, Node Broken)[] plates) => Array.ConvertAll(plates, plate => plate.Broken);

    public static void Smoke(this Node parent, float x, float y, float size) =>
        parent.Child("Smoke", x, y).Sorted(1).Add(new ParticleEmitter(Art.BossSmoke)
        {
            Rate = 5,
            Palette = [Color.Hex(0x6A6094, 0.8f), Color.Hex(0x484070, 0.8f)],
            Lifetime = (0.6f, 1),
            Speed = 0.5f,
            Gravity = -5,
            Size = (0.4f * size, 0.7f * size),
            Growth = 2,
            Fade = 0.6f,
            Spin = (-60, 60),
        });

    /// <summary>A dark lamp. What it returns is its light, hidden.</summary>
    public static Node WarningLamp(this Node parent, float x, float y, float scale = 1) =>
        parent.Sprite(Art.BossLamp, x, y).Scaled(scale).Sprite(Art.BossAlarm).Sorted(2).Hidden();

    /// <summary>A flickering jet, pointing down.</summary>
    public static Node Jet(this Node parent, float x, float y, float scale = 1)
    {
        var flame = parent.Sprite(Art.BossFlame, x, y).Scaled(scale);
        flame.Add(new Animator()).Loop("Burn", 0.22f).ScaleY(flame, 1, 0.72f, 1.1f, 0.85f);
        return flame;
    }

    /// <summary>Makes the node a place where the hero's shots reach a boss.</summary>
    public static Node HitZone(this Node node, int layer, BossKollider zone, float width, float height, float x = 0, float y = 0)
    {
        node.OnLayer(layer).With(zone).Box(width, height, x, y).AsTrigger();
        return node;
    }

    /// <param name="root">The flyer.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="tilt">Degrees at full speed.</param>
    public static (Latanie Flight, ObracanieLatanie Tilt) Flies(this Node root, float speed, float tilt)
    {
        var body = root.Sorted(SortLayer.Enemies, 10).Add(new Body { IsKinematic = true });
        var flight = root.Add(new Latanie
        {
            Rig = body,
            speed = speed / Clock.DefaultPhysicsStep,
            FlyIn = Sfx.FlyIn,
            FlyOut = Sfx.FlyOut,
            Ha = Sfx.AlienShout,
        });
        return (flight, root.Add(new ObracanieLatanie { LatanieSkr = flight, Rig = body, Obrot = tilt / speed }));
    }

    /// <summary>A gun that stays level, faces the base and fires a rocket when its flyer attacks.</summary>
    public static void RocketMount(this Node parent, Latanie flight, Node alarm, Sprite gun, float x, float y, float length)
    {
        var mount = parent.Sprite(gun, x, y);
        mount.Add(new PozycjaDzialka { LatanieSkr = flight, Target = mount });
        mount.Add(new FlyFire
        {
            LatanieSkr = flight,
            FireAlart = alarm,
            Lufa = mount.Child("Muzzle", length),
            FireAlarm = Sfx.Alarm,
            Kula = EnemyShots.CruiseRocket,
        });
    }

    public static void Hums(this Node root, SoundClip clip, float pitch, float volume) =>
        root.Add(new SoundSource { Clip = clip, Pitch = pitch, Volume = volume, Loop = true, PlayOnEnable = true, Range = 30 });
}
