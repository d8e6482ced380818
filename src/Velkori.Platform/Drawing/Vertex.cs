using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>A corner of a quad.</summary>
/// <param name="Position">Pixels from the top left of the screen.</param>
/// <param name="Color">Premultiplied RGBA bytes, red lowest. Light that only adds has an alpha of 0.</param>
/// <param name="Uv">Texture coordinates.</param>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
