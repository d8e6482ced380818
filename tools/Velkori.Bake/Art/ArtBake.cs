/*
 * Turns each art folder into one atlas: Bake rasterises the SVG files, packs them onto pages and
 * returns encoded pages with the numbers that describe each sprite. Run ships those pages and
 * collects C# source text for pages and sprites, which it declares in one go after the last atlas.
 * Atlases are baked in parallel, but their results are consumed in table order, so the generated
 * text does not depend on which finishes first.
 */
using System.Text;
using System.Text.Json;

namespace Velkori.Bake;

/// <summary>Bakes each folder of SVG files into an atlas, and names the sprites in the class <c>Art</c>.</summary>
internal static class ArtBake
{
    // Pixels per art unit: enough for a 4K screen, except for what is far away.
    private static readonly (string Folder, string Atlas, float Density)[] Atlases =
    [
        ("actors", "atlasG", 2), ("city", "atlasbg", 2), ("backdrop", "atlasTloGra", 1.3f), ("hud", "AtlaNguiMy", 3),
        ("menu", "AtlaMenu", 3), ("shop", "AtlaMenu2", 3), ("menu-backdrop", "AtlasMenuTlo", 2),
    ];

    public static void Run(string folder, Output output)
    {
        string materials = File.ReadAllText(Path.Combine(folder, "materials.svg"));
        var pages = new StringBuilder();
        List<(string, string)> sprites = [];
        // The query is lazy: baking starts when the loop below enumerates it, and a failure
        // surfaces there, wrapped by the parallel query.
        var baked = Atlases.AsParallel().AsOrdered()
            .Select(atlas => (atlas.Atlas, Bake(Path.Combine(folder, atlas.Folder), materials, atlas.Density, output)));
        foreach (var (name, atlas) in baked)
        {
            foreach (var (page, bytes) in atlas.Pages.Index())
            {
                output.Ship(Invariant($"{name}-{page}.tex"), bytes);
                // Declaration builds the same field name from atlas and page number, so the two
                // must change together.
                pages.Append(Invariant($"    private static readonly AtlasPage {name}_{page} = new(\"{name}\", \"{name}-{page}.tex\");\n"));
            }

            sprites.AddRange(atlas.Sprites.Select(sprite => (sprite.Key, Declaration(sprite.Key, name, sprite.Value))));
        }

        output.Declare("Art", "Sprite", sprites, pages.ToString());
    }

    /// <summary>
    /// The nine numbers come in the order of Sheets.Describe: page, four sheet coordinates, four
    /// bounds in art units.
    /// </summary>
    private static string Declaration(string id, string atlas, float[] n) =>
        Invariant($"new(\"{id}\", {atlas}_{n[0]}, new({n[1]}f, {n[2]}f, {n[3]}f, {n[4]}f), new({n[5]}f, {n[6]}f, {n[7]}f, {n[8]}f))");

    private static BakedAtlas Bake(string folder, string materials, float density, Output output)
    {
        // Ordinal order keeps the joined text below, and so the cache key, the same on every
        // machine. A missing or empty folder gives an atlas without pages or sprites.
        string[] files = Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)] : [];
        if (files.Length == 0)
            return new BakedAtlas([], []);

        return JsonSerializer.Deserialize<BakedAtlas>(output.Cached(materials + string.Concat(files.Select(File.ReadAllText)), () =>
        {
            // Each file becomes one group, which Sheets tries to keep on a single page.
            var groups = files.AsParallel().AsOrdered().Select(file => ArtFile.Rasterise(file, materials, density)).ToList();
            var sheets = new Sheets(groups);
            var sprites = groups.SelectMany(group => group).Select(raster => KeyValuePair.Create(raster.Id, sheets.Describe(raster)));
            var pages = sheets.Pages.AsParallel().AsOrdered().Select(Sheets.Encode);
            return JsonSerializer.SerializeToUtf8Bytes(new BakedAtlas([.. pages], [.. sprites]));
        }))!;
    }

    private sealed record BakedAtlas(List<byte[]> Pages, List<KeyValuePair<string, float[]>> Sprites);
}
