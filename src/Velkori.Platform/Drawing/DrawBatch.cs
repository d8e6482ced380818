namespace Velkori.Platform;

/// <summary>A run of quads that share a texture; without a page they are plain colour.</summary>
public readonly record struct DrawBatch(AtlasPage? Page, int FirstQuad, int Quads);
