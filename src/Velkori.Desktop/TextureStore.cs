/*
 * Decodes baked page files into pixels and uploads them as textures, which one dictionary holds.
 * FollowHints compares the atlas revision and the screen height with those of its last run, drops
 * what no longer fits and loads what is wanted. The indexer loads a page on the spot if it is
 * drawn before that. Decode rents a buffer for each level it keeps and Upload returns it, so a
 * decoded page must go on to Upload.
 */
using System.Buffers;
using System.IO.Compression;
using Microsoft.Xna.Framework.Graphics;
using Velkori.Content;

namespace Velkori.Desktop;

/// <summary>Keeps the atlas pages that the game wants or draws on the GPU, at the size that the window needs.</summary>
internal sealed class TextureStore(GraphicsDevice device)
{
    private const float TallestScreenForHalfSize = 1200;
    private const int DecodedAtOnce = 3;

    private readonly AtlasPage[] pages = [.. Art.All.Select(sprite => sprite.Page).Distinct()];
    private readonly Dictionary<AtlasPage, Texture2D> loaded = [];
    /// <summary>
    /// 1 &lt;&lt; 22 bytes hold 1024 by 1024 pixels of four bytes; a larger level gets a fresh
    /// array that the pool does not keep.
    /// </summary>
    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(maxArrayLength: 1 << 22, DecodedAtOnce);
    private int revision = -1;
    private int skippedLevels;

    public Texture2D this[AtlasPage page] => loaded.TryGetValue(page, out var texture) ? texture : loaded[page] = Upload(Decode(page));

    public void FollowHints()
    {
        int skip = Screen.Size.Y > TallestScreenForHalfSize ? 0 : 1;
        if (revision == Atlases.Revision && skip == skippedLevels)
            return;

        // A changed skip makes all loaded textures the wrong size, so they all go; otherwise only
        // pages of unwanted atlases do.
        foreach (var (page, texture) in loaded.Where(entry => skip != skippedLevels || !Atlases.Wanted.Contains(entry.Key.Atlas)).ToList())
        {
            texture.Dispose();
            loaded.Remove(page);
        }

        (revision, skippedLevels) = (Atlases.Revision, skip);
        var missing = pages.Where(page => Atlases.Wanted.Contains(page.Atlas) && !loaded.ContainsKey(page)).ToList();
        if (missing.Count == 0)
            return;

        // A few at a time, so that the pixels of a whole scene are never in memory twice.
        foreach (var some in missing.Chunk(DecodedAtOnce))
        {
            // Decode reads skippedLevels, which is therefore set above; only decoding is parallel,
            // while uploads and dictionary writes stay on the calling thread.
            foreach (var (page, levels) in some.AsParallel().Select(page => (page, Decode(page))))
                loaded[page] = Upload(levels);
        }

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private List<Level> Decode(AtlasPage page)
    {
        using var reader = new BinaryReader(File.OpenRead(BakedFiles.PathOf(page.File)));
        List<Level> levels = [];
        for (int level = 0, count = reader.ReadInt32(); level < count; level++)
        {
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            long end = reader.ReadInt32() + reader.BaseStream.Position;
            if (level >= skippedLevels)
            {
                levels.Add(new Level(width, height, buffers.Rent(4 * width * height)));
                using var inflate = new DeflateStream(reader.BaseStream, CompressionMode.Decompress, leaveOpen: true);
                inflate.ReadExactly(levels[^1].Pixels, 0, 4 * width * height);
            }

            // Inflating can read ahead past this level, and a skipped level is not read at all, so
            // the stream is put at the next header by hand.
            reader.BaseStream.Position = end;
        }

        return levels;
    }

    private Texture2D Upload(List<Level> levels)
    {
        var texture = new Texture2D(device, levels[0].Width, levels[0].Height, mipmap: true, SurfaceFormat.Color);
        foreach (var (index, (width, height, pixels)) in levels.Index())
        {
            texture.SetData(index, null, pixels, 0, 4 * width * height);
            buffers.Return(pixels);
        }

        return texture;
    }

    private sealed record Level(int Width, int Height, byte[] Pixels);
}
