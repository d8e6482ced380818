namespace Velkori.Platform;

/// <summary>
/// A clip with its events and its ways out. Keys are given either as values spread evenly over the clip (a loop then closes on
/// its first value by itself) or as pairs of seconds and value. The curve through them is smooth and never overshoots a key.
/// </summary>
public sealed class AnimationState
{
    private readonly Animator animator;
    private readonly bool loops;
    private readonly List<(Channel Channel, Curve Curve)> tracks = [];
    private Func<Animator, float>? rate;

    internal AnimationState(Animator animator, string name, float seconds, bool loops)
    {
        this.animator = animator;
        this.loops = loops;
        Name = name;
        Seconds = seconds;
    }

    public string Name { get; }

    public float Seconds { get; }

    internal List<(float At, Action Action)> Events { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    internal float Rate => MathF.Max(rate?.Invoke(animator) ?? 1, 0);

    /// <summary>Offsets from the rest position, in the parent's units.</summary>
    public AnimationState X(Node part, params float[] values) => X(part, Spread(values));

    public AnimationState X(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.X, keys);

    /// <inheritdoc cref="X(Node, float[])"/>
    public AnimationState Y(Node part, params float[] values) => Y(part, Spread(values));

    public AnimationState Y(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.Y, keys);

    /// <summary>Degrees from the rest angle.</summary>
    public AnimationState Angle(Node part, params float[] values) => Angle(part, Spread(values));

    public AnimationState Angle(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.Angle, keys);

    /// <summary>Turns at an even speed by so many degrees over the clip.</summary>
    public AnimationState Spin(Node part, float degrees) =>
        Track(part, ChannelKind.Angle, [(0, 0), (Seconds, degrees)], CurveShape.Linear);

    /// <summary>Factors of the rest scale.</summary>
    public AnimationState Scale(Node part, params float[] values) => Scale(part, Spread(values));

    public AnimationState Scale(Node part, params (float At, float Value)[] keys) => ScaleX(part, keys).ScaleY(part, keys);

    public AnimationState ScaleX(Node part, params float[] values) => ScaleX(part, Spread(values));

    public AnimationState ScaleX(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.ScaleX, keys);

    public AnimationState ScaleY(Node part, params float[] values) => ScaleY(part, Spread(values));

    public AnimationState ScaleY(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.ScaleY, keys);

    /// <summary>Factors of the rest height; the width gives way so that the volume stays.</summary>
    public AnimationState Squash(Node part, params float[] values) =>
        ScaleY(part, values).ScaleX(part, Array.ConvertAll(values, value => 1 / value));

    /// <summary>The opacity of the part and all below it.</summary>
    public AnimationState Alpha(Node part, params float[] values) => Alpha(part, Spread(values));

    public AnimationState Alpha(Node part, params (float At, float Value)[] keys) => Track(part, ChannelKind.Alpha, keys);

    /// <summary>Shows a part during the given spans of seconds and hides it between them; with no span, throughout.</summary>
    public AnimationState Show(Node part, params (float From, float To)[] spans) => Switch(part, 1, spans);

    /// <summary>Hides a part during the given spans of seconds and shows it between them; with no span, throughout.</summary>
    public AnimationState Hide(Node part, params (float From, float To)[] spans) => Switch(part, 0, spans);

    /// <summary>Calls back each time that the clip passes a moment.</summary>
    public AnimationState Event(float atSeconds, Action action)
    {
        Events.Add((MathF.Min(atSeconds, Seconds), action));
        return this;
    }

    /// <summary>Plays faster or slower, as a walk does with the walker's speed.</summary>
    public AnimationState AtRate(Func<Animator, float> factor)
    {
        rate = factor;
        return this;
    }

    /// <summary>Leaves for another state as soon as the condition holds.</summary>
    public AnimationState When(Func<Animator, bool> condition, string state, float fade = 0.1f) =>
        Leave(new(state, fade, condition, false));

    /// <summary>Leaves for another state at the clip's end, if the condition holds then.</summary>
    public AnimationState Then(string state, float fade = 0.1f, Func<Animator, bool>? when = null) => Leave(new(state, fade, when, true));

    /// <summary>Whether a moment of the clip lies between two times since the state was entered.</summary>
    internal bool Passes(float at, float from, float to, bool orBeyond = false)
    {
        if (loops)
            at += Seconds * MathF.Max(MathF.Ceiling((from - at) / Seconds), 0);
        return (from <= at || orBeyond) && at < to;
    }

    internal void Offer(float time, float weight)
    {
        float at = loops ? time % Seconds : MathF.Min(time, Seconds);
        foreach (var (channel, curve) in tracks)
            channel.Offer(curve.At(at), weight);
    }

    internal void Settle()
    {
        foreach (var (channel, _) in tracks)
            channel.Settle();
    }

    private (float, float)[] Spread(float[] values)
    {
        var keys = new (float, float)[loops ? values.Length + 1 : values.Length];
        for (int i = 0; i < keys.Length; i++)
            keys[i] = (Seconds * i / Math.Max(keys.Length - 1, 1), values[i % values.Length]);
        return keys;
    }

    private AnimationState Switch(Node part, float inside, (float From, float To)[] spans)
    {
        List<(float, float)> keys = [(0, spans.Length == 0 ? inside : 1 - inside)];
        foreach (var (from, to) in spans)
        {
            keys.Add((from, inside));
            if (to < Seconds)
                keys.Add((to, 1 - inside));
        }

        return Track(part, ChannelKind.Shown, [.. keys], CurveShape.Steps);
    }

    private AnimationState Track(Node part, ChannelKind kind, (float, float)[] keys, CurveShape shape = CurveShape.Smooth)
    {
        var channel = animator.ChannelOf(part, kind);
        tracks.RemoveAll(track => track.Channel == channel);
        tracks.Add((channel, new Curve(keys, shape, loops)));
        return this;
    }

    private AnimationState Leave(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
