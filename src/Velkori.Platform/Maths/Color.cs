namespace Velkori.Platform;

/// <summary>A colour with straight alpha. Channels may exceed 1; they are clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float fraction) => Of(Vector4.Lerp(from.Channels, to.Channels, Maths.Clamp01(fraction)));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 Channels => new(R, G, B, A);

    public Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>Lighter above 1 and darker below, with the same alpha.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static Color Of(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
