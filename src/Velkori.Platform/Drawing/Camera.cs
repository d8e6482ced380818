namespace Velkori.Platform;

/// <summary>An upright orthographic view, centred on its node. A viewport point runs from (0, 0), bottom left, to (1, 1).</summary>
public sealed class Camera : Component
{
    private static readonly Rect SpotOfBareNode = Rect.Around(Vector2.Zero, Vector2.One);

    private float sizeBeforeStep;
    private int zoomedInStep = -1;

    /// <summary>The camera that shows everything outside the canvases.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            if (!Clock.InPhysicsStep || zoomedInStep != Clock.Steps)
                (sizeBeforeStep, zoomedInStep) = (field, Clock.InPhysicsStep ? Clock.Steps : -1);
            field = float.IsFinite(value) ? MathF.Max(value, 0.01f) : field;
        }
    } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A canvas's camera: its size follows the screen, so that the interface fits both its width and its height.</summary>
    internal bool FitsInterface { get; init; }

    /// <summary>The part of the world that this frame shows.</summary>
    public Rect View
    {
        get
        {
            float size = FitsInterface ? Screen.InterfaceScale
                : zoomedInStep == Clock.Steps ? Maths.Lerp(sizeBeforeStep, Size, Clock.StepBlend) : Size;
            return Rect.Around(Node.DrawnPosition, 2 * size * new Vector2(Screen.Aspect, 1));
        }
    }

    internal Matrix3x2 WorldToScreen
    {
        get
        {
            var view = View;
            float pixels = Screen.Size.Y / view.Size.Y;
            return new Matrix3x2(pixels, 0, 0, -pixels, -view.Min.X * pixels, view.Max.Y * pixels);
        }
    }

    public Vector2 WorldToViewport(Vector2 point)
    {
        var view = View;
        return (point - view.Min) / view.Size;
    }

    public Vector2 ViewportToWorld(Vector2 point)
    {
        var view = View;
        return view.Min + point * view.Size;
    }

    /// <summary>The point of another camera's world that lies at the same spot on the screen.</summary>
    public Vector2 Project(Vector2 point, Camera onto) => onto.ViewportToWorld(WorldToViewport(point));

    /// <summary>The world point under a position in pixels from the top left of the screen.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(new Vector2(pixel.X / Screen.Size.X, 1 - pixel.Y / Screen.Size.Y));

    /// <summary>Pixels from the top left of the screen.</summary>
    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreen);

    /// <summary>Whether what the node itself draws, or else its spot, is in view.</summary>
    public bool Sees(Node node) => (node.Find<Renderer>()?.Bounds ?? SpotOfBareNode).Transformed(node.Matrix).Overlaps(View);

    protected internal override void OnEnable()
    {
        if (Node.FindInParents<Canvas>() is null)
            Main = this;
    }

    protected internal override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
