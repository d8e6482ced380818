/*
 * Listens to SDL's events through a watch, which SDL calls for each event as it is queued. OnEvent
 * posts keys and the left mouse button straight to Input, while minimising and F11 only set state
 * that GameWindow reads in its Update. The watch lasts from the constructor until Dispose, which
 * must run while SDL is still loaded.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>Posts the mouse, which for SDL a finger is too, and the keys as they happen; polling would lose short clicks.</summary>
internal sealed class SdlEvents : IDisposable
{
    private const int WindowEvent = 0x200, KeyDown = 0x300, KeyUp = 0x301, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402;
    private const byte Minimised = 7, Maximised = 8, Restored = 9, LeftButton = 1;
    private const int F11 = 0x40000044;

    private static readonly Dictionary<int, InputKey> Keys = new()
    {
        [0x4000004F] = InputKey.Right,
        [0x40000050] = InputKey.Left,
        [0x40000051] = InputKey.Down,
        [0x40000052] = InputKey.Up,
        [' '] = InputKey.Space,
        ['\r'] = InputKey.Enter,
        ['\e'] = InputKey.Escape,
        ['a'] = InputKey.A,
        ['e'] = InputKey.E,
        ['f'] = InputKey.F,
        ['q'] = InputKey.Q,
        ['w'] = InputKey.W,
        ['x'] = InputKey.X,
        ['z'] = InputKey.Z,
    };

    private readonly Microsoft.Xna.Framework.GameWindow window;
    /// <summary>
    /// SDL holds only a native pointer to this delegate, which the garbage collector cannot see.
    /// The field keeps it alive, and gives Dispose the same delegate to remove.
    /// </summary>
    private readonly Watch watch;
    private bool fullScreenRequested;

    public SdlEvents(Microsoft.Xna.Framework.GameWindow window)
    {
        this.window = window;
        SdlLibrary.Function<WatchFunction>("SDL_AddEventWatch")(watch = OnEvent, 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Watch(nint userData, in Event e);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void WatchFunction(Watch watch, nint userData);

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Reads and clears in one atomic step, so a press is handed out once and one that arrives
    /// meanwhile is not lost.
    /// </summary>
    public bool TakeFullScreenRequest() => Interlocked.Exchange(ref fullScreenRequested, false);

    public void Dispose() => SdlLibrary.Function<WatchFunction>("SDL_DelEventWatch")(watch, 0);

    private int OnEvent(nint userData, in Event e)
    {
        switch (e.Type)
        {
            // Maximised counts as well as Restored, since a minimised window may come back either
            // way. Other window changes leave the state alone.
            case WindowEvent when e.WindowChange is Minimised or Maximised or Restored:
                IsMinimised = e.WindowChange == Minimised;
                break;
            // Holding F11 sends repeats, which would otherwise switch the mode back and forth.
            case KeyDown when e.Key == F11 && !e.IsRepeat:
                fullScreenRequested = true;
                break;
            // Repeats are not filtered here: a held key posts further key-downs.
            case KeyDown or KeyUp when Keys.TryGetValue(e.Key, out var key):
                Input.PostKey(key, e.Type == KeyDown);
                break;
            case MouseMotion:
                Input.PostTouch(TouchPhase.Moved, PointOf(e));
                break;
            case MouseDown or MouseUp when e.Button == LeftButton:
                Input.PostTouch(e.Type == MouseDown ? TouchPhase.Began : TouchPhase.Ended, PointOf(e));
                break;
        }

        return 0;
    }

    /// <summary>
    /// Scales from window coordinates to the engine's screen: with a window 800 wide and a screen
    /// 1600 wide, x 200 becomes 400.
    /// </summary>
    private Vector2 PointOf(in Event e) =>
        new Vector2(e.X, e.Y) * Screen.Size / new Vector2(window.ClientBounds.Width, window.ClientBounds.Height);

    /// <summary>The fields of an SDL event that matter here; which of them mean something depends on its type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    private readonly struct Event
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(12)] public readonly byte WindowChange;
        [FieldOffset(13)] private readonly byte repeats;
        [FieldOffset(16)] public readonly byte Button;
        /// <summary>
        /// Shares its bytes with X, so it means a key only in key events and a position only in
        /// mouse events.
        /// </summary>
        [FieldOffset(20)] public readonly int Key;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;

        public bool IsRepeat => repeats != 0;
    }
}
