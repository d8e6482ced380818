namespace Velkori.Content;

/// <summary>The three font sheets. <c>assets/fonts/bake.sh</c> remakes them when the texts need further characters.</summary>
public static class Fonts
{
    public static readonly BitmapFont Latin = BitmapFont.Load("Fonts/FontEN");
    public static readonly BitmapFont Simplified = BitmapFont.Load("Fonts/FontChinaSimp");
    public static readonly BitmapFont Traditional = BitmapFont.Load("Fonts/FontChinaTrad");
}
