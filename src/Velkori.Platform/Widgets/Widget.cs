namespace Velkori.Platform;

/// <summary>Something on a canvas that takes touches. A touch on a widget is no swipe.</summary>
public abstract class Widget : Component
{
    private Canvas? canvas;

    /// <summary>Where its node is on the screen, in pixels from the top left.</summary>
    public Vector2 ScreenPosition => Camera?.ToScreen(Node.Position) ?? default;

    /// <summary>Whether a touch at <see cref="ScreenPosition"/> would reach it.</summary>
    public bool IsReachable => IsOnScreen && Widgets.At(ScreenPosition) == this;

    private protected bool IsOnScreen => new Rect(Vector2.Zero, Screen.Size).Contains(ScreenPosition);

    // Looked up late, because a window may be created first and put on its canvas afterwards.
    private protected Camera? Camera => (canvas ??= Node.FindInParents<Canvas>())?.Camera;

    internal abstract bool Covers(Vector2 pixel);

    internal abstract bool Claims(InputKey key);

    internal virtual void Hover(bool over) { }

    internal virtual void Press() { }

    internal virtual void Release(bool inside) { }

    protected internal override void OnEnable() => Widgets.Show(this);

    protected internal override void OnDisable() => Widgets.Hide(this);
}
