namespace Velkori.Platform;

/// <summary>Everything that the layout of a text depends on.</summary>
internal readonly record struct TextRequest(string Text, BitmapFont? Font, float FontSize, TextAlign Align, Vector2 Box, LineBreaks Breaks);
