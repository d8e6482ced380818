namespace Velkori.Game;

/// <summary>The small effects that many rules share.</summary>
internal static class Fx
{
    public static readonly Color Steel = new(0.5f, 0.5f, 0.5f);

    private static readonly Color GlassBlue = new(0.2f, 0.8f, 2, 0.8f);

    public static Node Spawn(Template template, Pose pose) => Pools.Effects.Spawn(template, pose);

    public static void Spawn(Vector2 at, params ReadOnlySpan<Template> templates)
    {
        foreach (var template in templates)
            Spawn(template, at);
    }

    public static void Shards(Vector2 at, Color color)
    {
        Run.KolorSkrawkow = color;
        Spawn(Run.PartikleOdlamki, at);
    }

    /// <summary>Turns a brick or a small prop into debris.</summary>
    public static void Smash(Node piece, float volume = 1)
    {
        if (piece.Find<Splinters>() is { } splinters)
            Shards(piece.Position, splinters.Color);
        else
            Run.SpamujSkr(piece.Position);
        piece.Active = false;
        if (volume > 0)
            PlayAny(Run.Audio_Odlamki, bank: 1, volume);
    }

    public static void Shatter(Node pane)
    {
        Shards(pane.Position, GlassBlue);
        pane.Active = false;
        Audio.Audio2S(Run.Audio_GlassBreak, Pitch(0.98f, 1.63f), 0.4f);
    }

    public static void TakeCoin(Node coin)
    {
        coin.Active = false;
        Spawn(Run.CoinParticle, coin.Position);
        Audio.Audio2S(Run.Audio_Coin, Pitch(0.88f, 1.11f), 1);
    }

    public static void Boom(float lowestPitch = 0.89f, float highestPitch = 1.23f) =>
        Audio.Audio4S(Run.Audio_Explo, Pitch(lowestPitch, highestPitch));

    public static void Quake() => View.Shake(0.7f, 0.8f);

    /// <summary>A whole explosion: the shake, the bang, the blast and its flash.</summary>
    public static void Explode(Vector2 at)
    {
        Quake();
        Boom();
        Spawn(at, Run.Bomba, Run.PartikleBomba);
    }

    /// <summary>Pays a reward with a popup a little to the left of, and above, what earned it.</summary>
    public static void Pay(float reward, Node source, float above = 1) => Run.Bonus1Ff(reward, source.Position + new Vector2(-0.5f, above));

    public static void PlayAny(SoundClip[] clips, int bank, float volume) => Audio.AudioRandom(clips[0], clips[1], clips[2], bank, volume);

    /// <summary>Fires an enemy bullet, which takes its kind from the road generator as it spawns.</summary>
    public static void Shoot(Template bullet, int kind, Node muzzle)
    {
        Road.RodzajAmmo = kind;
        Spawn(bullet, muzzle.Pose);
    }
}
