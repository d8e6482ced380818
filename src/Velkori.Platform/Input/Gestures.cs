namespace Velkori.Platform;

/// <summary>Touches that are on no widget, and the arrow keys, which act as a finger that swipes and stays down.</summary>
public static class Gestures
{
    private const float SwipeLengthInScreenHeights = 0.035f;

    private static bool touching;
    private static InputKey heldArrow;
    private static Vector2 anchor;
    private static Swipe? direction;

    public static event Action? TouchStarted;

    public static event Action? TouchEnded;

    /// <summary>
    /// Raised when the finger has travelled far enough, and then in every frame until it lifts. Listeners act once per touch, so
    /// a jump that is asked for just before landing still happens.
    /// </summary>
    public static event Action<Swipe>? Swiped;

    internal static void Take(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(InputKey.None);
            anchor = touch.Position;
        }

        if (!touching || heldArrow != InputKey.None)
            return;

        var travel = touch.Position - anchor;
        if (travel.Length() >= SwipeLengthInScreenHeights * Screen.Size.Y)
        {
            anchor = touch.Position;
            bool sideways = MathF.Abs(travel.X) > MathF.Abs(travel.Y);
            Turn(sideways ? (travel.X < 0 ? Swipe.Left : Swipe.Right) : (travel.Y < 0 ? Swipe.Up : Swipe.Down));
        }

        if (touch.Phase == TouchPhase.Ended)
            End();
    }

    internal static void Take(InputKey key, bool down)
    {
        if (SwipeOf(key) is not { } swipe)
            return;
        if (down)
        {
            Begin(key);
            Turn(swipe);
        }
        else if (key == heldArrow)
        {
            End();
        }
    }

    internal static void Repeat()
    {
        if (direction is not null)
            Log.Guard(static () => Swiped?.Invoke(direction.GetValueOrDefault()));
    }

    internal static void Reset() => (touching, heldArrow, direction) = (false, InputKey.None, null);

    private static Swipe? SwipeOf(InputKey key) => key switch
    {
        InputKey.Left => Swipe.Left,
        InputKey.Right => Swipe.Right,
        InputKey.Up => Swipe.Up,
        InputKey.Down => Swipe.Down,
        _ => null,
    };

    private static void Begin(InputKey arrow)
    {
        if (touching)
            End();
        (touching, heldArrow) = (true, arrow);
        Log.Guard(TouchStarted);
    }

    private static void Turn(Swipe swipe)
    {
        direction = swipe;
        Repeat();
    }

    private static void End()
    {
        Reset();
        Log.Guard(TouchEnded);
    }
}
