namespace Velkori.Content;

/// <summary>The shadow under a loose thing. It fades as the thing tips over or leaves the floor that it was stood on.</summary>
/// <param name="width">Of the thing.</param>
/// <param name="foot">How far below its node the floor is.</param>
internal sealed class RestingShadow(float width, float foot) : Renderer
{
    private const float GoneAtHeight = 0.3f;
    private const float GoneAtAngle = 12;

    private float restingY;

    public override Rect? Bounds { get; } = Rect.Around(new Vector2(0, -foot - 0.04f), new Vector2(width + 0.5f, 0.3f));

    private Node Thing => Node.Parent!;

    public static void AddTo(Node thing, float width, float foot) =>
        thing.Child("Shadow").Sorted(Depths.Shadows - thing.SortOrder).Add(new RestingShadow(width, foot) { restingY = thing.LocalY });

    protected override void Paint(in Painter painter)
    {
        float lift = MathF.Abs(Thing.LocalY - restingY) / GoneAtHeight;
        float tilt = MathF.Abs(MathF.IEEERemainder(Thing.LocalAngle, 360)) / GoneAtAngle;
        if (lift + tilt < 1)
            painter.Sprite(Art.StreetShadow, Bounds!.Value, Color.White.WithAlpha(1 - lift - tilt));
    }
}
