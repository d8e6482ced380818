using Microsoft.Xna.Framework.Graphics;
using Velkori.Desktop;

namespace Velkori.Playtest;

/// <summary>Draws the present frame of a headless game through the window's own renderer. It needs a display, but shows nothing.</summary>
public sealed class Screenshots : IDisposable
{
    private readonly Microsoft.Xna.Framework.Game host = new();
    private readonly ListRenderer renderer;

    public Screenshots()
    {
        Microsoft.Xna.Framework.IGraphicsDeviceManager graphics = new Microsoft.Xna.Framework.GraphicsDeviceManager(host);
        graphics.CreateDevice();
        renderer = new ListRenderer(host.GraphicsDevice);
    }

    /// <summary>Writes a PNG of the size of <see cref="Screen"/>.</summary>
    public void Save(string path)
    {
        using var target = new RenderTarget2D(host.GraphicsDevice, (int)Screen.Size.X, (int)Screen.Size.Y);
        host.GraphicsDevice.SetRenderTarget(target);
        renderer.Draw();
        host.GraphicsDevice.SetRenderTarget(null);
        Write(target, path);
    }

    /// <summary>Writes a PNG of what a window has drawn and not yet shown.</summary>
    public static void SaveWindow(GraphicsDevice device, string path)
    {
        var size = device.PresentationParameters.Bounds;
        var pixels = new Microsoft.Xna.Framework.Color[size.Width * size.Height];
        device.GetBackBufferData(pixels);
        using var picture = new Texture2D(device, size.Width, size.Height);
        picture.SetData(pixels);
        Write(picture, path);
    }

    public void Dispose() => host.Dispose();

    private static void Write(Texture2D picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.SaveAsPng(file, picture.Width, picture.Height);
    }
}
