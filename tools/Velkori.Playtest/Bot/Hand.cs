namespace Velkori.Playtest;

/// <summary>One finger on the screen. It is all that the bot acts through.</summary>
public sealed class Hand
{
    private const float SwipeInScreenHeights = 0.1f;

    private Vector2 finger;

    public bool IsDown { get; private set; }

    /// <summary>Swipes and lifts.</summary>
    public void Flick(Swipe direction)
    {
        Hold(direction);
        Release();
    }

    /// <summary>Swipes and stays down.</summary>
    public void Hold(Swipe direction)
    {
        Press();
        finger += SwipeInScreenHeights * Screen.Size.Y * direction switch
        {
            Swipe.Left => -Vector2.UnitX,
            Swipe.Right => Vector2.UnitX,
            Swipe.Up => -Vector2.UnitY,
            _ => Vector2.UnitY,
        };
        Input.PostTouch(TouchPhase.Moved, finger);
    }

    /// <summary>Touches the middle of the screen and stays down.</summary>
    public void Press() => Press(Screen.Size / 2);

    public void Tap(Widget widget)
    {
        Press(widget.ScreenPosition);
        Release();
    }

    public void Release()
    {
        if (IsDown)
            Input.PostTouch(TouchPhase.Ended, finger);
        IsDown = false;
    }

    private void Press(Vector2 position)
    {
        Release();
        (finger, IsDown) = (position, true);
        Input.PostTouch(TouchPhase.Began, finger);
    }
}
