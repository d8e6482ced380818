/*
 * Replays the engine's draw list through one BasicEffect. Each Draw captures the list anew, clears
 * to its background, then walks its batches in order, each with a single texture page or none. The
 * vertices come from the list in fours, one four to a quad, and the fixed index table turns them
 * into triangles.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Velkori.Desktop;

/// <summary>Draws the engine's picture on the GPU.</summary>
public sealed class ListRenderer(GraphicsDevice device)
{
    private const int MostQuadsPerCall = 4096;

    private static readonly int[] CornersOfQuad = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Quad 1 gets 4, 5, 6, 4, 6, 7. The highest index is 4 * 4095 + 3 = 16383, which fits a short.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, MostQuadsPerCall).SelectMany(quad => CornersOfQuad.Select(corner => (short)(4 * quad + corner)))];

    /// <summary>
    /// The offsets must match the vertices in memory: 8 bytes of position, 4 of colour, 8 of
    /// texture coordinates.
    /// </summary>
    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    // One level at a time is half the work for a software renderer, and leaning to the larger level keeps outlines crisp.
    private readonly SamplerState sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.4f,
    };

    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true };
    private readonly TextureStore textures = new(device);
    private readonly DrawList list = new();

    public void Draw()
    {
        textures.FollowHints();
        list.Capture();
        device.Clear(new Microsoft.Xna.Framework.Color(list.Background.Channels));
        (device.BlendState, device.DepthStencilState) = (BlendState.AlphaBlend, DepthStencilState.None);
        (device.RasterizerState, device.SamplerStates[0]) = (RasterizerState.CullNone, sampler);
        // Top is 0 and bottom is the height, so y grows downwards and vertices are in the units of
        // Screen.Size.
        effect.Projection = Matrix.CreateOrthographicOffCenter(0, Screen.Size.X, Screen.Size.Y, 0, -1, 1);

        foreach (var batch in list.Batches)
        {
            effect.TextureEnabled = batch.Page is not null;
            effect.Texture = batch.Page is null ? null : textures[batch.Page];
            effect.CurrentTechnique.Passes[0].Apply();
            // The index table limits a call to 4096 quads, so a batch of 5000 takes two: 4096,
            // then 904.
            for (int done = 0; done < batch.Quads; done += MostQuadsPerCall)
            {
                int quads = Math.Min(batch.Quads - done, MostQuadsPerCall);
                // Indices count from this vertex, so the same table serves wherever the batch
                // starts.
                int first = 4 * (batch.FirstQuad + done);
                device.DrawUserIndexedPrimitives(
                    PrimitiveType.TriangleList, list.Vertices, first, 4 * quads, Indices, 0, 2 * quads, layout);
            }
        }
    }
}
