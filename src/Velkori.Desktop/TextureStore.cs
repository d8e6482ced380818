using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;
using Velkori.Content;

namespace Velkori.Desktop;

/// <summary>Keeps the atlas pages that the game wants or draws on the GPU, at the size that the window needs.</summary>
internal sealed class TextureStore(GraphicsDevice device)
{
    private const float TallestScreenForHalfSize = 1200;

    private readonly AtlasPage[] pages = [.. Art.All.Select(sprite => sprite.Page).Distinct()];
    private readonly Dictionary<AtlasPage, Texture2D> loaded = [];
    private int revision = -1;
    private int skippedLevels;

    public Texture2D this[AtlasPage page] => loaded.TryGetValue(page, out var texture) ? texture : loaded[page] = Upload(Decode(page));

    public void FollowHints()
    {
        int skip = Screen.Size.Y > TallestScreenForHalfSize ? 0 : 1;
        if (revision == Atlases.Revision && skip == skippedLevels)
            return;

        foreach (var (page, texture) in loaded.Where(entry => skip != skippedLevels || !Atlases.Wanted.Contains(entry.Key.Atlas)).ToList())
        {
            texture.Dispose();
            loaded.Remove(page);
        }

        (revision, skippedLevels) = (Atlases.Revision, skip);
        var missing = pages.Where(page => Atlases.Wanted.Contains(page.Atlas) && !loaded.ContainsKey(page)).ToList();
        foreach (var (page, levels) in missing.AsParallel().Select(page => (page, Decode(page))))
            loaded[page] = Upload(levels);
    }

    private List<Level> Decode(AtlasPage page)
    {
        using var reader = new BinaryReader(File.OpenRead(BakedFiles.PathOf(page.File)));
        List<Level> levels = [];
        for (int level = 0, count = reader.ReadInt32(); level < count; level++)
        {
            var (width, height, packed) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32()));
            if (level < skippedLevels)
                continue;
            levels.Add(new Level(width, height, new byte[4 * width * height]));
            using var inflate = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            inflate.ReadExactly(levels[^1].Pixels);
        }

        return levels;
    }

    private Texture2D Upload(List<Level> levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (index, level) in levels.Index())
            texture.SetData(index, null, level.Pixels, 0, level.Pixels.Length);
        return texture;
    }

    private sealed record Level(int Width, int Height, byte[] Pixels);
}
