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
    private SdlEvents events = null!;
    private ListRenderer renderer = null!;
    private Point windowedSize = new(1280, 720);
    private double framesDue;
    private bool suspended;

    public GameWindow()
    {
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

        // Some drivers only learn the window's size when a frame is shown, and would crop the first one.
        GraphicsDevice.Clear(Microsoft.Xna.Framework.Color.Black);
        GraphicsDevice.Present();
    }

    protected override void Update(GameTime gameTime)
    {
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
