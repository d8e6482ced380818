namespace Velkori.Platform;

/// <summary>A component that is seen. Its place in the picture is its node's sorting layer and order.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>What it covers in local space, or null when it may paint anywhere.</summary>
    public abstract Rect? Bounds { get; }

    protected internal abstract void Paint(in Painter painter);
}
