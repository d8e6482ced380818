using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velkori.Bake;

/// <summary>
/// Draws the program's icon in the forms that each system's desktop expects: an .ico for Windows, an .icns for macOS and
/// square pictures for the freedesktop icon theme.
/// </summary>
internal static class IconBake
{
    private const string Art = "icon/velkori.svg";

    // Explorer picks among these by the view's size; 256 is the largest that it shows.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    private static readonly int[] ThemeSizes = [48, 64, 128, 256, 512];

    // Each entry's type says its size in points and whether it is for a screen of double density.
    private static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    public static void Run(string assets, Output output)
    {
        string materials = File.ReadAllText(Path.Combine(assets, "art", "materials.svg"));
        string path = Path.Combine(assets, Art);
        var root = ArtFile.Parse(path);
        var ns = root.Name.Namespace;
        string used = Path.Combine(Path.GetDirectoryName(path)!, (string?)root.Attribute("data-art") ?? "");
        root.AddFirst(XElement.Parse(materials).Elements());
        root.AddFirst(ArtFile.Parse(used).Elements(ns + "defs"));
        ArtFile.CheckReferences(path, root);
        string source = root.ToString(SaveOptions.DisableFormatting);

        using var svg = new SKSvg();
        using var picture = svg.FromSvg(source) ?? throw new InvalidDataException($"{path}: draws nothing.");
        var pictures = WindowsSizes.Concat(ThemeSizes).Concat(MacEntries.Select(entry => entry.Size)).Distinct()
            .ToDictionary(size => size, size => output.Cached(Invariant($"{source} {size}"), () => Png(picture, size)));

        output.Package("velkori.ico", Ico([.. WindowsSizes.Select(size => (size, pictures[size]))]));
        output.Package("velkori.icns", Icns([.. MacEntries.Select(entry => (entry.Type, pictures[entry.Size]))]));
        foreach (int size in ThemeSizes)
            output.Package(Invariant($"velkori-{size}.png"), pictures[size]);
    }

    private static byte[] Png(SKPicture picture, int size)
    {
        using var bitmap = Raster.Blank(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(size / picture.CullRect.Width, size / picture.CullRect.Height);
            canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
            canvas.DrawPicture(picture);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A directory of entries, each a PNG; a width or height of 0 stands for 256.
    private static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        const int HeaderSize = 6, EntrySize = 16;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        int offset = HeaderSize + EntrySize * images.Count;
        foreach (var (size, png) in images)
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in images)
            writer.Write(png);
        return stream.ToArray();
    }

    // Big-endian lengths, each counting its own eight bytes of type and length.
    private static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        using var stream = new MemoryStream();
        Header("icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Header(type, 8 + png.Length);
            stream.Write(png);
        }

        return stream.ToArray();

        void Header(string type, int length)
        {
            Span<byte> header = stackalloc byte[8];
            Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
            stream.Write(header);
        }
    }
}
