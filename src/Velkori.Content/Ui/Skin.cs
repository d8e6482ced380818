namespace Velkori.Content;

/// <summary>The colour of a button, which tells what it does.</summary>
public sealed record Skin(Sprite Plate, Sprite Disc)
{
    /// <summary>Buys and agrees.</summary>
    public static readonly Skin Green = new(Art.ButtonGreen, Art.ButtonRoundGreen);

    /// <summary>Starts.</summary>
    public static readonly Skin Orange = new(Art.ButtonOrange, Art.ButtonRoundOrange);

    /// <summary>Navigates.</summary>
    public static readonly Skin Blue = new(Art.ButtonBlue, Art.ButtonRoundBlue);

    /// <summary>Selects.</summary>
    public static readonly Skin Yellow = new(Art.ButtonYellow, Art.ButtonRoundYellow);

    /// <summary>Closes and destroys.</summary>
    public static readonly Skin Red = new(Art.ButtonRed, Art.ButtonRoundRed);

    /// <summary>Is unavailable, or declines.</summary>
    public static readonly Skin Steel = new(Art.ButtonSteel, Art.ButtonRoundSteel);

    /// <summary>Waits to be selected, or plays a video.</summary>
    public static readonly Skin Violet = new(Art.ButtonViolet, Art.ButtonRoundViolet);

    /// <summary>So pale that white letters without an outline cannot be read on it; on the coloured plates they can.</summary>
    public bool IsLight => this == Yellow || this == Steel;
}
