using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velkori.Bake;

/// <summary>
/// An SVG file of sprites. Each group directly under its <c>defs</c> is one, with its pivot at (0, 0); an id that starts with an
/// underscore is only there to be used by others. <c>data-scale</c> on a group or on the root thins out its pixels.
/// </summary>
internal static partial class ArtFile
{
    private const int Reach = 2048;

    // A group's bounds leave out strokes and blur.
    private const int Margin = 40;

    public static List<Raster> Rasterise(string path, string materials, float density)
    {
        var root = Parse(path);
        var ns = root.Name.Namespace;
        root.AddFirst(XElement.Parse(materials).Elements());
        CheckReferences(path, root);

        var sprites = root.Elements(ns + "defs").Elements(ns + "g").Where(group => !IdOf(group).StartsWith('_')).ToList();
        root.SetAttributeValue("width", 2 * Reach);
        root.SetAttributeValue("height", 2 * Reach);
        root.SetAttributeValue("paint-order", "stroke");
        root.Add(sprites.Select(IdOf).Select(id => XElement.Parse(
            Invariant($"<use xmlns='{ns}' id='solo-{id}' href='#{id}' x='{Reach}' y='{Reach}'/>"))));

        using var svg = new SKSvg();
        svg.FromSvg(root.ToString(SaveOptions.DisableFormatting));
        return sprites.ConvertAll(group => Draw(svg, IdOf(group), density * ScaleOf(group) * ScaleOf(root)) is { IsEmpty: false } raster
            ? raster
            : throw new InvalidDataException($"{path}: {IdOf(group)} draws nothing."));
    }

    public static XElement Parse(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}");
        }
    }

    private static Raster? Draw(SKSvg svg, string id, float density)
    {
        if (!svg.TryGetRetainedSceneNodeById("solo-" + id, out var node) || node is null)
            return null;

        using var picture = svg.CreateRetainedSceneNodePicture(node);
        var bounds = node.TransformedBounds;
        var area = SKRect.Inflate(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom), Margin, Margin);
        area.Offset(-Reach, -Reach);
        return picture is null ? null : Raster.Draw(id, area, density, canvas => canvas.DrawPicture(picture, -Reach, -Reach));
    }

    // A broken reference would silently draw nothing.
    public static void CheckReferences(string path, XElement root)
    {
        var ids = root.Descendants().Select(IdOf).ToHashSet();
        var references = Reference().Matches(root.ToString()).Select(match => match.Groups[1].Value);
        if (references.FirstOrDefault(id => !ids.Contains(id)) is { } broken)
            throw new InvalidDataException($"{path}: nothing has the id {broken}.");
    }

    private static string IdOf(XElement element) => (string?)element.Attribute("id") ?? "_";

    private static float ScaleOf(XElement element) =>
        float.Parse((string?)element.Attribute("data-scale") ?? "1", CultureInfo.InvariantCulture);

    [GeneratedRegex("""(?:href="|url\()#([^")]+)""")]
    private static partial Regex Reference();
}
