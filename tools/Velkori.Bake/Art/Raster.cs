using SkiaSharp;

namespace Velkori.Bake;

/// <summary>A sprite's pixels, premultiplied, and the art units that they cover around its pivot (y down).</summary>
internal sealed record Raster(string Id, SKBitmap Bitmap, SKRect Area)
{
    // Clear pixels on every side, so that a turned sprite has a smooth edge.
    private const int Rim = 2;

    /// <summary>Draws generously around the given area, then trims to what has ink.</summary>
    public static Raster Draw(string id, SKRect area, float density, Action<SKCanvas> paint)
    {
        var origin = new SKPoint(MathF.Floor(area.Left * density), MathF.Floor(area.Top * density));
        using var loose = Blank((int)(area.Width * density) + 2, (int)(area.Height * density) + 2);
        using (var canvas = new SKCanvas(loose))
        {
            canvas.Translate(-origin.X, -origin.Y);
            canvas.Scale(density);
            paint(canvas);
        }

        var ink = SKRectI.Inflate(Ink(loose), Rim, Rim);
        var tight = Blank(ink.Width, ink.Height);
        using (var canvas = new SKCanvas(tight))
            canvas.DrawBitmap(loose, -ink.Left, -ink.Top, SKSamplingOptions.Default);
        var corner = new SKPoint((origin.X + ink.Left) / density, (origin.Y + ink.Top) / density);
        return new Raster(id, tight, SKRect.Create(corner, new SKSize(ink.Width / density, ink.Height / density)));
    }

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Empty);
        return bitmap;
    }

    public bool IsEmpty => Bitmap.Width == 2 * Rim;

    private static SKRectI Ink(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] != 0)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }

        return right == 0 ? SKRectI.Empty : new SKRectI(left, top, right, bottom);
    }
}
