namespace Velkori.Content;

/// <summary>Marks a ribbon as the title of a window or a page, which a notice that comes over it keeps clear of.</summary>
internal sealed class Title : Component
{
    private static readonly List<Title> shown = [];

    private SpriteRenderer? ribbon;
    private Camera? camera;

    /// <summary>The titles that are in the scene, on screen or not.</summary>
    public static IReadOnlyList<Title> Shown => shown;

    /// <summary>What the ribbon covers, in interface pixels from the middle of the screen; nothing while it is off every canvas.</summary>
    public Rect? Area
    {
        get
        {
            ribbon ??= Node.Get<SpriteRenderer>();
            camera ??= Node.FindInParents<Canvas>()?.Camera;
            if (camera is null || ribbon.Bounds is not { } bounds)
                return null;

            var world = bounds.Transformed(Node.Matrix);
            var (one, other) = (camera.WorldToViewport(world.Min), camera.WorldToViewport(world.Max));
            var size = Screen.InterfaceSize;
            return new Rect((Vector2.Min(one, other) - new Vector2(0.5f)) * size, (Vector2.Max(one, other) - new Vector2(0.5f)) * size);
        }
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable() => shown.Remove(this);
}
