namespace Velkori.Content;

/// <summary>Shows a language in its own letters, whichever the game is speaking.</summary>
internal static class LanguageLook
{
    /// <summary>A flag; for the two Chinese scripts, a seal with the first character of the script's name.</summary>
    public static Node Flag(Node parent, int language)
    {
        var flag = parent.Image(language switch
        {
            Language.English => Art.FlagEnglish,
            Language.German => Art.FlagGerman,
            Language.French => Art.FlagFrench,
            Language.Spanish => Art.FlagSpanish,
            Language.Polish => Art.FlagPolish,
            _ => Art.FlagSeal,
        });
        if (FontOf(language) != Fonts.Latin)
            Write(flag, language, TextTable.Of(language).Name[..1], 32).Colored(UiColors.Cream).Outlined = false;

        return flag;
    }

    /// <summary>The game's title in an <see cref="Org.Script"/>. The Latin one is moved over to balance its speed lines.</summary>
    public static Node Logo(Node parent, int script) => script switch
    {
        1 => parent.Image(Art.LogoSimplified),
        2 => parent.Image(Art.LogoTraditional),
        _ => parent.Image(Art.Logo, 24),
    };

    public static Label Name(Node parent, int language, float size) => Write(parent, language, TextTable.Of(language).Name, size);

    private static Label Write(Node parent, int language, string text, float size) =>
        parent.Child("Label").Add(new Label { Font = FontOf(language), Breaks = TextTable.Of(language).Breaks, Text = text, FontSize = size });

    private static BitmapFont FontOf(int language) => language switch
    {
        Language.SimplifiedChinese => Fonts.Simplified,
        Language.TraditionalChinese => Fonts.Traditional,
        _ => Fonts.Latin,
    };
}
