namespace Velkori.Platform;

/// <summary>Which point of a line of text lies on its label's node.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
