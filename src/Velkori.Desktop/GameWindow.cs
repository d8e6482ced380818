using System.Diagnostics;
using Microsoft.Xna.Framework;

namespace Velkori.Desktop;

/// <summary>The window. It runs sixty frames of the engine a second, whatever the monitor does, and plays back what they produce.</summary>
public sealed class GameWindow : Microsoft.Xna.Framework.Game
{
    private const int MostFramesToCatchUp = 4;

    private readonly GraphicsDeviceManager graphics;
    private readonly Stopwatch stopwatch = new();
    private readonly AudioPlayer audio = new();
    private readonly Point? askedSize;
    private SdlEvents events = null!;
    private ListRenderer renderer = null!;
    private Point windowedSize;
    private (int Top, int Left, int Bottom, int Right) frameFittedTo;
    private double framesDue;
    private bool suspended;
    private int updatesWatchingTheFrame = 60;

    /// <param name="size">The size of the drawing area, whatever the display; by default one that fits it.</param>
    public GameWindow(Point? size = null)
    {
        // The library has made its window by now, hidden, so the display it will open on is known.
        askedSize = size;
        frameFittedTo = DisplayRoom.Frame(Window.Handle);
        windowedSize = size ?? FittedSize(frameFittedTo);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>A frame of the engine is about to run.</summary>
    public event Action? FrameDue;

    public event Action? Drawn;

    protected override void Initialize()
    {
        Window.Title = "Velkori";
        renderer = new ListRenderer(GraphicsDevice);
        events = new SdlEvents(Window);
        base.Initialize();
        CentreInUsableArea();

        // Some drivers only learn the window's size when a frame is shown, and would crop the first one.
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
        if (updatesWatchingTheFrame-- > 0)
            FitToFrame();
        if (events.TakeFullScreenRequest())
            ToggleFullScreen();
        if (suspended != events.IsMinimised)
        {
            Application.SetSuspended(suspended = events.IsMinimised);
            audio.Suspend(suspended);
        }

        var size = GraphicsDevice.PresentationParameters.Bounds;
        Screen.Size = new(size.Width, size.Height);
        for (int frames = WaitForFrames(); frames > 0 && !suspended; frames--)
        {
            FrameDue?.Invoke();
            Engine.RunFrame();
            audio.Play(Sound.Commands);
        }

        if (Application.WantsToQuit)
            Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (suspended)
            return;
        renderer.Draw();
        Drawn?.Invoke();
    }

    protected override void Dispose(bool disposing)
    {
        events?.Dispose();
        base.Dispose(disposing);
    }

    private int WaitForFrames()
    {
        // A frame is taken a little early rather than late, so that a 60 Hz monitor gets exactly one for each refresh.
        const double slack = 0.15;
        do
        {
            framesDue = Math.Min(framesDue + stopwatch.Elapsed.TotalSeconds * Clock.FramesPerSecond, MostFramesToCatchUp);
            stopwatch.Restart();
            if (framesDue < 1 - slack)
                Thread.Sleep(1);
        }
        while (framesDue < 1 - slack);

        int frames = Math.Max((int)(framesDue - slack), 1);
        framesDue -= frames;
        return frames;
    }

    private Point FittedSize((int Top, int Left, int Bottom, int Right) frame)
    {
        var usable = DisplayRoom.Usable(Window.Handle);
        var (width, height) = FirstWindowSize.For(
            usable is { } room ? (room.Width, room.Height) : null,
            (frame.Left + frame.Right, frame.Top + frame.Bottom),
            DisplayRoom.Scale(Window.Handle));
        return new Point(width, height);
    }

    // The library centres a window on the whole display, where a task bar may cover its bottom.
    private void CentreInUsableArea()
    {
        if (DisplayRoom.Usable(Window.Handle) is not { } area)
            return;
        var frame = frameFittedTo;
        var size = Window.ClientBounds.Size;
        int left = area.X + frame.Left + (area.Width - size.X - frame.Left - frame.Right) / 2;
        int top = area.Y + frame.Top + (area.Height - size.Y - frame.Top - frame.Bottom) / 2;
        Window.Position = new Point(Math.Max(left, area.X + frame.Left), Math.Max(top, area.Y + frame.Top));
    }

    // Some desktops frame a window only once it is shown; a title bar learnt then may push the first size off the screen.
    private void FitToFrame()
    {
        var frame = DisplayRoom.Frame(Window.Handle);
        if (frame == frameFittedTo || graphics.IsFullScreen || askedSize is not null)
            return;
        frameFittedTo = frame;
        var size = FittedSize(frame);
        if (size == Window.ClientBounds.Size)
            return;
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = windowedSize = size;
        graphics.ApplyChanges();
        CentreInUsableArea();
    }

    private void ToggleFullScreen()
    {
        if (!graphics.IsFullScreen)
            windowedSize = Window.ClientBounds.Size;
        var display = GraphicsDevice.Adapter.CurrentDisplayMode;
        graphics.IsFullScreen = !graphics.IsFullScreen;
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) =
            graphics.IsFullScreen ? new Point(display.Width, display.Height) : windowedSize;
        graphics.ApplyChanges();
    }
}
