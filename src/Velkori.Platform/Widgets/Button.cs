namespace Velkori.Platform;

/// <summary>An area, centred on its node, that can be clicked.</summary>
public class Button(Vector2 size) : Widget
{
    private const float HoverScale = 1.06f;
    private const float PressScale = 0.92f;
    private const float Responsiveness = 0.4f;

    /// <summary>Pressed and then released inside.</summary>
    public event Action? Clicked;

    /// <summary>Pressed (true) or released (false).</summary>
    public event Action<bool>? PressChanged;

    /// <summary>The mouse has come over it.</summary>
    public event Action? Entered;

    public Vector2 Size { get; set; } = size;

    /// <summary>The child that swells under the mouse and sinks when pressed. The node's own scale is left to tweens.</summary>
    public Node? Face { get; set; }

    /// <summary>A key that presses it while it is on screen and not behind a window.</summary>
    public InputKey Shortcut { get; set; }

    /// <summary>While false it still takes touches, but does not answer.</summary>
    public bool IsInteractive { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    private bool Answers => IsInteractive && IsRunning;

    internal override bool Covers(Vector2 pixel) =>
        Camera is { } camera && Rect.Around(Vector2.Zero, Size).Transformed(Node.Matrix).Contains(camera.ScreenToWorld(pixel));

    internal override bool Claims(InputKey key) => key == Shortcut && IsOnScreen;

    internal override void Hover(bool over)
    {
        IsHovered = over;
        if (over && Answers)
            Log.Guard(Entered);
    }

    internal override void Press()
    {
        if (Answers && !IsPressed)
            SetPressed(true);
    }

    internal override void Release(bool inside)
    {
        if (!IsPressed)
            return;
        SetPressed(false);
        if (inside && Answers)
            Log.Guard(Clicked);
    }

    protected internal override void OnFrame()
    {
        // Per frame, not per second of game time: buttons must also answer while the game is paused.
        float target = !IsInteractive ? 1 : IsPressed ? PressScale : IsHovered ? HoverScale : 1;
        Face?.Scale = Maths.Lerp(Face.Scale, target, Responsiveness);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPressed = false;
        Face?.Scale = 1;
    }

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Log.Guard(() => PressChanged?.Invoke(pressed));
    }
}
