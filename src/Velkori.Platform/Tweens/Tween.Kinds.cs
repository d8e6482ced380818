namespace Velkori.Platform;

public abstract partial class Tween
{
    /// <summary>Moves to a world position.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds, Ease ease) =>
        new OfNode(node, node.Position, to, static (n, value) => n.Position = value).Begin(node, seconds, ease);

    public static Tween MoveLocal(Node node, Vector2 to, float seconds, Ease ease) =>
        new OfNode(node, node.LocalPosition, to, static (n, value) => n.LocalPosition = value).Begin(node, seconds, ease);

    /// <summary>Moves by an offset in the parent's space.</summary>
    public static Tween MoveBy(Node node, Vector2 offset, float seconds, Ease ease) =>
        MoveLocal(node, node.LocalPosition + offset, seconds, ease);

    public static Tween Scale(Node node, float to, float seconds, Ease ease) =>
        new OfNode(node, node.LocalScale, new Vector2(to), static (n, value) => n.LocalScale = value).Begin(node, seconds, ease);

    /// <summary>Turns to a local angle.</summary>
    public static Tween Turn(Node node, float to, float seconds, Ease ease) =>
        Value(node, node.LocalAngle, to, seconds, ease, angle => node.LocalAngle = angle);

    /// <summary>Jolts the local position anew each frame, by up to the strength at first and by nothing at the end.</summary>
    public static Tween Shake(Node node, float strength, float seconds)
    {
        var rest = node.LocalPosition;
        return Value(node, strength, 0, seconds, Ease.QuadOut, reach =>
        {
            var span = new Interval(-reach, reach);
            node.LocalPosition = rest + new Vector2(span.Draw(Dice.Cosmetic), span.Draw(Dice.Cosmetic));
        });
    }

    /// <summary>Tweens any number through its setter, for as long as the owner exists.</summary>
    public static Tween Value(Node owner, float from, float to, float seconds, Ease ease, Action<float> set) =>
        new OfNumber(from, to, set).Begin(owner, seconds, ease);

    /// <inheritdoc cref="Value(Node, float, float, float, Ease, Action{float})"/>
    public static Tween Value(Node owner, Color from, Color to, float seconds, Ease ease, Action<Color> set) =>
        Value(owner, 0, 1, seconds, ease, fraction => set(Color.Lerp(from, to, fraction)));

    /// <summary>Counts through the whole numbers between two values.</summary>
    public static Tween Count(Node owner, int from, int to, float seconds, Ease ease, Action<int> set) =>
        Value(owner, 0, 1, seconds, ease, fraction => set(from + (int)Math.Round((double)fraction * (to - from))));

    private sealed class OfNumber(float from, float to, Action<float> set) : Tween
    {
        private protected override void Apply(float progress) => set(from * (1 - progress) + to * progress);
    }

    private sealed class OfNode(Node node, Vector2 from, Vector2 to, Action<Node, Vector2> set) : Tween
    {
        private protected override void Apply(float progress) => set(node, from * (1 - progress) + to * progress);
    }
}
