using System.IO.Compression;
using SkiaSharp;

namespace Velkori.Bake;

/// <summary>Rasters packed onto pages, each dropped into the lowest place of a page's skyline.</summary>
internal sealed class Sheets
{
    private const int Side = 2048;

    // Down to a single pixel, or what is drawn very small would sample a level that was never filled.
    private const int Levels = 12;

    // Keeps neighbours apart in the levels that play uses.
    private const int Gap = 8;

    private readonly Dictionary<Raster, (int Page, SKPointI Corner)> places = [];

    /// <param name="groups">Rasters that are drawn together; a group stays on one page if it can, which saves draw calls.</param>
    public Sheets(IEnumerable<IEnumerable<Raster>> groups)
    {
        List<int[]> skylines = [];
        var sorted = groups.Select(group => group.OrderByDescending(raster => raster.Bitmap.Height).ToList());
        foreach (var group in sorted.OrderByDescending(group => group.Sum(raster => raster.Bitmap.Width * raster.Bitmap.Height)))
        {
            int roomy = skylines.FindIndex(skyline => Fits(group, [.. skyline]));
            int first = roomy >= 0 ? roomy : skylines.Count;
            group.ForEach(raster => places[raster] = Place(raster, skylines, first));
        }

        Pages = skylines.ConvertAll(skyline => Raster.Blank(Side, Math.Min((skyline.Max() * Gap / 32 + 1) * 32, Side)));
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
            var half = page.Info.WithSize(Math.Max(page.Width / 2, 1), Math.Max(page.Height / 2, 1));
            page = page.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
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

    private static bool Fits(List<Raster> group, int[] trial) => group.TrueForAll(raster => Drop(raster, trial) is not null);

    private static (int Page, SKPointI Corner) Place(Raster raster, List<int[]> skylines, int firstPage)
    {
        if (Math.Max(raster.Bitmap.Width, raster.Bitmap.Height) > Side - 2 * Gap)
            throw new InvalidDataException($"{raster.Id} is larger than a page; give it a data-scale.");

        for (int page = firstPage; ; page++)
        {
            if (page == skylines.Count)
                skylines.Add(new int[Side / Gap]);
            if (Drop(raster, skylines[page]) is { } corner)
                return (page, corner);
        }
    }

    /// <summary>Raises a skyline, which is measured in gaps, where the raster comes to lie lowest.</summary>
    private static SKPointI? Drop(Raster raster, int[] skyline)
    {
        var (width, height) = ((raster.Bitmap.Width - 1) / Gap + 2, (raster.Bitmap.Height - 1) / Gap + 2);
        var (floor, column) = Enumerable.Range(0, skyline.Length - width + 1).Min(x => (new ArraySegment<int>(skyline, x, width).Max(), x));
        if (floor + height > skyline.Length)
            return null;
        skyline.AsSpan(column, width).Fill(floor + height);
        return new SKPointI(column * Gap + Gap / 2, floor * Gap + Gap / 2);
    }
}
