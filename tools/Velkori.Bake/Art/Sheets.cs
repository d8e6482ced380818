using System.IO.Compression;
using SkiaSharp;

namespace Velkori.Bake;

/// <summary>Rasters packed onto pages, row by row from the tallest down.</summary>
internal sealed class Sheets
{
    private const int Side = 2048;
    private const int Levels = 5;

    // Keeps neighbours apart in all but the smallest level.
    private const int Gap = 8;

    private readonly Dictionary<Raster, (int Page, SKPointI Corner)> places = [];

    public Sheets(IEnumerable<Raster> rasters)
    {
        var (x, y, row) = (Gap, Gap, 0);
        List<int> heights = [0];
        foreach (var raster in rasters.OrderByDescending(raster => raster.Bitmap.Height).ThenBy(raster => raster.Id, StringComparer.Ordinal))
        {
            var (width, height) = (raster.Bitmap.Width + Gap, raster.Bitmap.Height + Gap);
            if (Math.Max(width, height) + Gap > Side)
                throw new InvalidDataException($"{raster.Id} is larger than a page; give it a data-scale.");
            if (x + width > Side)
                (x, y, row) = (Gap, y + row, 0);
            if (y + height > Side)
            {
                (x, y, row) = (Gap, Gap, 0);
                heights.Add(0);
            }

            places[raster] = (heights.Count - 1, new SKPointI(x, y));
            (x, row) = (x + width, Math.Max(row, height));
            heights[^1] = y + row;
        }

        Pages = heights.ConvertAll(height => Raster.Blank(Side, (height / 32 + 1) * 32 is var rounded && rounded < Side ? rounded : Side));
        foreach (var (raster, (page, corner)) in places)
        {
            using var canvas = new SKCanvas(Pages[page]);
            canvas.DrawBitmap(raster.Bitmap, corner.X, corner.Y, SKSamplingOptions.Default);
        }
    }

    public List<SKBitmap> Pages { get; }

    /// <summary>
    /// A page as the game loads it: the number of levels, then for each, from the largest, its width, its height, and the length and
    /// the bytes of its deflated RGBA. A small window skips the first.
    /// </summary>
    public static byte[] Encode(SKBitmap page)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Levels);
        for (int level = 0; level < Levels; level++)
        {
            using var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
                deflate.Write(page.GetPixelSpan());
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write((int)packed.Length);
            writer.Write(packed.ToArray());
            page = page.Resize(page.Info.WithSize(page.Width / 2, page.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }

        return file.ToArray();
    }

    /// <summary>A raster's page, its place on that page from 0 to 1, and its bounds in art units with y up.</summary>
    public float[] Describe(Raster raster)
    {
        var (page, corner) = places[raster];
        var (width, height, area) = ((float)Pages[page].Width, (float)Pages[page].Height, raster.Area);
        return
        [
            page, corner.X / width, corner.Y / height, (corner.X + raster.Bitmap.Width) / width, (corner.Y + raster.Bitmap.Height) / height,
            area.Left, -area.Bottom, area.Right, -area.Top,
        ];
    }
}
