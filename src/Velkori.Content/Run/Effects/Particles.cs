namespace Velkori.Content;

/// <summary>The bursts that effects are composed of.</summary>
internal static class Particles
{
    /// <summary>An effect that is only for the eye: its bursts, back to front, and then a return to its pool.</summary>
    public static Template Effect(string name, float seconds, Func<ParticleEmitter[]> bursts) =>
        new(name, root => root.Lasting(seconds).Throwing(bursts()));

    public static Node Lasting(this Node root, float seconds) =>
        root.Sorted(SortLayer.Effects).With(new DespawnujPoCzasie { Czas = seconds });

    public static Node Throwing(this Node node, params ParticleEmitter[] bursts)
    {
        foreach (var burst in bursts)
            node.Child("Burst").Add(burst);
        return node;
    }

    /// <summary>One sprite that swells on the spot and fades.</summary>
    public static ParticleEmitter Flash(Sprite sprite, float size, float seconds, Color? color = null) => new(sprite)
    {
        Burst = 1,
        Lifetime = seconds,
        Size = 0.4f * size,
        Growth = 2.5f,
        Angle = (0, 360),
        Fade = 0.5f,
        StartColor = color ?? Color.White,
    };

    /// <summary>Clouds that billow out, slow down, rise and shrink away.</summary>
    public static ParticleEmitter Billows(Sprite sprite, int count, float size, float speed, float seconds) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.6f * seconds, seconds),
        Speed = (0.5f * speed, speed),
        Drag = 5,
        Gravity = -4,
        Size = (0.6f * size, size),
        Growth = 0.15f,
        GrowthEase = Ease.BackIn,
        Angle = (-40, 40),
        Spin = (-60, 60),
        Fade = 0.15f,
    };

    /// <summary>Pieces that are tossed up and tumble down.</summary>
    public static ParticleEmitter Tumbling(int count, float speed, params Sprite[] sprites) => new(sprites)
    {
        Burst = count,
        Lifetime = (0.55f, 0.9f),
        Area = new Vector2(0.5f),
        Direction = (-10, 150),
        Speed = (0.4f * speed, speed),
        Gravity = 26,
        Size = (0.7f, 1.2f),
        Angle = (0, 360),
        Spin = (-600, 600),
        Fade = 0.2f,
    };

    /// <summary>Streaks that shoot out all round, point first.</summary>
    public static ParticleEmitter Spray(Sprite sprite, int count, float speed, Color color, float gravity = 0) => new(sprite)
    {
        Burst = count,
        Lifetime = (0.25f, 0.5f),
        Speed = (0.5f * speed, speed),
        Drag = 3,
        Gravity = gravity,
        Size = (0.7f, 1.2f),
        Growth = 0.3f,
        GrowthEase = Ease.Linear,
        FacesMotion = true,
        StartColor = color,
    };
}
