namespace Velkori.Platform;

/// <summary>
/// A convex shape on its node's layer, which scale resizes and a mirror flips. It belongs to the nearest body on or above its node;
/// without one it is static.
/// </summary>
public sealed partial class Collider : Component
{
    private static int lastId;

    private readonly Vector2[] points;
    private readonly Vector2[] worldPoints;
    private float worldRadius;
    private Rect bounds;
    private bool stale = true;
    private int listedLayer;

    private Collider(Vector2[] points, float radius)
    {
        this.points = points;
        worldPoints = new Vector2[points.Length];
        Radius = radius;
    }

    /// <summary>Zero for a polygon.</summary>
    public float Radius { get; }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Touch();
        }
    }

    public float Friction { get; set; } = 0.4f;

    public float Bounce { get; set; }

    /// <summary>Only its top stops anything: what comes from the side is let in, and then lifted onto it or let through.</summary>
    public bool OnlyCarries { get; set; }

    public bool ReportsStay { get; set; }

    /// <summary>Whether its contacts also reach the node of its body. A sensor with a component of its own usually keeps them.</summary>
    public bool ReportsToBody { get; set; } = true;

    public Body? Body { get; private set; }

    public int Layer => Node.Layer;

    public Rect Bounds => Fresh.bounds;

    /// <summary>New at each enabling, so that it enters afresh whatever it overlaps; 0 while it is off.</summary>
    internal int Id { get; private set; }

    internal Outline Outline => new(Fresh.worldPoints, worldRadius);

    private Collider Fresh
    {
        get
        {
            if (stale)
                Recompute();
            return this;
        }
    }

    public static Collider Circle(float radius, Vector2 center = default) => new([center], radius);

    /// <summary>A convex polygon of up to eight corners, counter-clockwise.</summary>
    public static Collider Polygon(params Vector2[] corners) => new(corners, 0);

    public static Collider Box(Rect area) => Polygon(area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));

    internal override void OnMoved()
    {
        stale = true;
        if (!IsTrigger)
            Touch();
    }

    internal override void OnLayerChanged()
    {
        if (!IsRunning)
            return;
        Physics.On(listedLayer).Remove(this);
        Physics.On(listedLayer = Layer).Add(this);
        Touch();
    }

    protected internal override void OnEnable()
    {
        (Id, stale, Body) = (++lastId, true, Node.FindInParents<Body>());
        Physics.On(listedLayer = Layer).Add(this);
        Physics.Triggers.Add(this);
        Touch();
    }

    protected internal override void OnDisable()
    {
        Id = 0;
        Physics.On(listedLayer).Remove(this);
        Touch();
    }

    private void Recompute()
    {
        ref readonly var matrix = ref Node.Matrix;
        bool flipped = matrix.GetDeterminant() < 0;
        worldRadius = Radius * MathF.Abs(Node.WorldScale.X);
        bounds = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < points.Length; i++)
        {
            worldPoints[i] = Vector2.Transform(points[flipped ? points.Length - 1 - i : i], matrix);
            bounds = bounds.Union(Rect.Around(worldPoints[i], new Vector2(2 * worldRadius)));
        }

        stale = false;
    }
}
