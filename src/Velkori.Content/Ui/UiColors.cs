namespace Velkori.Content;

/// <summary>The interface's colours.</summary>
public static class UiColors
{
    public static readonly Color Ink = Color.Hex(0x2B1B47);

    /// <summary>Descriptions on a card.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6E6299);

    public static readonly Color Money = Color.Hex(0xFFE45C);
    public static readonly Color Cream = Color.Hex(0xFFF6E6);

    /// <summary>A sunken area on a card or in a window.</summary>
    public static readonly Color Inset = Color.Hex(0xEBDFE3);

    public static readonly Color Dimmer = Color.Hex(0x1C1136, 0.72f);
}
