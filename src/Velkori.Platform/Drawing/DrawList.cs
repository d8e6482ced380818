using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>
/// One frame's picture, back to front, all for premultiplied blending. Four vertices in a row make a quad of the triangles 0-1-2
/// and 0-2-3, wound either way.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly SceneWalk walk = new();
    private Vertex[] vertices = new Vertex[4096];

    public Color Background { get; private set; }

    /// <summary>The buffer, of which the first <see cref="Quads"/> times four entries count.</summary>
    public Vertex[] Vertices => vertices;

    public int Quads { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the contents with the picture of the scene as it is now.</summary>
    public void Capture()
    {
        batches.Clear();
        Quads = 0;
        Background = Camera.Main?.Background ?? Color.Black;
        walk.Draw(this);
    }

    internal Span<Vertex> AddQuad(AtlasPage? page)
    {
        if (batches.Count > 0 && batches[^1].Page == page)
            batches[^1] = batches[^1] with { Quads = batches[^1].Quads + 1 };
        else
            batches.Add(new DrawBatch(page, Quads, 1));

        if (vertices.Length < 4 * (Quads + 1))
            Array.Resize(ref vertices, 2 * vertices.Length);
        return vertices.AsSpan(4 * Quads++, 4);
    }
}
