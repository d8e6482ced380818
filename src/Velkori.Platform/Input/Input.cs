using System.Collections.Concurrent;

namespace Velkori.Platform;

/// <summary>
/// The one finger (or the mouse) and the keys. The host posts events from any thread as they happen and the next frame takes
/// them in order, so no click is too short.
/// </summary>
public static class Input
{
    private static readonly ConcurrentQueue<Posted> Queue = [];
    private static readonly List<Touch> FrameTouches = [];
    private static readonly HashSet<InputKey> Held = [];
    private static readonly HashSet<InputKey> Pressed = [];

    /// <summary>Where the finger or the mouse was last, in pixels from the top left of the screen.</summary>
    public static Vector2 Pointer { get; private set; } = -Vector2.One;

    public static bool IsTouching { get; private set; }

    /// <summary>What the finger did since the last frame, on widgets or not.</summary>
    public static IReadOnlyList<Touch> Touches => FrameTouches;

    /// <summary>The "Horizontal" axis, from -1 to 1. It lies on Z and X because the arrow keys are swipes.</summary>
    public static float Horizontal => (IsHeld(InputKey.X) ? 1 : 0) - (IsHeld(InputKey.Z) ? 1 : 0);

    public static bool IsHeld(InputKey key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame, and no widget took it.</summary>
    public static bool WasPressed(InputKey key) => Pressed.Contains(key);

    /// <summary>Posts a press, a release or a move; a mouse also moves while it is up.</summary>
    public static void PostTouch(TouchPhase phase, Vector2 position) =>
        Queue.Enqueue(new Posted(new Touch(phase, position), default, false));

    /// <summary>Posts a key going down or up. The repeats of a held key are ignored.</summary>
    public static void PostKey(InputKey key, bool down) => Queue.Enqueue(new Posted(null, key, down));

    internal static void Dispatch()
    {
        FrameTouches.Clear();
        Pressed.Clear();
        while (Queue.TryDequeue(out var posted))
        {
            if (posted.Touch is { } touch)
                Take(touch);
            else
                Take(posted.Key, posted.Down);
        }

        Widgets.Hover(Pointer);
        Gestures.Repeat();
    }

    internal static void Reset()
    {
        Queue.Clear();
        Held.Clear();
        (Pointer, IsTouching) = (-Vector2.One, false);
        Widgets.Reset();
        Gestures.Reset();
    }

    private static void Take(Touch touch)
    {
        Pointer = touch.Position;
        if (IsTouching == (touch.Phase == TouchPhase.Began))
            return;

        IsTouching = touch.Phase != TouchPhase.Ended;
        FrameTouches.Add(touch);
        if (!Widgets.Take(touch))
            Gestures.Take(touch);
    }

    private static void Take(InputKey key, bool down)
    {
        if (!(down ? Held.Add(key) : Held.Remove(key)))
            return;
        if (Widgets.Take(key, down))
            return;

        if (down)
            Pressed.Add(key);
        Gestures.Take(key, down);
    }

    private readonly record struct Posted(Touch? Touch, InputKey Key, bool Down);
}
