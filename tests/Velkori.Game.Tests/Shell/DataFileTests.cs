/*
 * Checks the game's shipped data through the code that reads it: settings.json with one piece
 * broken at a time, each language's texts against the font that draws them, and the choice of a
 * language from a tag or from environment variables. The settings cases work on a copy in a
 * temporary folder, so the shipped file stays as it is. Both language theories end in
 * TextTable.LanguageOf, which the variables reach through UserLanguage.FromVariables. The tests
 * share no changing state, so their order does not matter.
 */
namespace Velkori.Game.Tests;

public sealed class DataFileTests
{
    private static readonly IEnumerable<int> Languages = Enumerable.Range(0, Language.Count);

    /// <summary>
    /// Each row swaps one piece of the shipped text for a broken one. The last row spells the S of
    /// webSite as a JSON escape, so a key given twice must be found after escapes are decoded, not
    /// by comparing the raw text.
    /// </summary>
    [Theory]
    [InlineData("\"appKey\": \"0badcafe\"", "\"appKey\": \"secret\"", "\"appKey\" must be 8 hexadecimal digits")]
    [InlineData("https://velkori.example/terms", "file:///etc/passwd", "\"links.termsOfUse\" must be a web address")]
    [InlineData("\"webSite\"", "\"website\"", "\"links.webSite\" is missing")]
    [InlineData("\"sniper\",", "", "\"achievements\" must be a list of 35 texts")]
    [InlineData("\"developerButtons\": false", "\"developerButtons\": 0", "\"developerButtons\" must be true or false")]
    [InlineData("\"appKey\"", "\"cheats\": true, \"appKey\"", "\"cheats\" is not a known key")]
    [InlineData("\"music\": {", "\"music\": [", "LineNumber")]
    [InlineData("\"appKey\"", "\"appKey\": \"0badcafe\", \"appKey\"", "\"appKey\" is given twice")]
    [InlineData("\"webSite\"", "\"web\\u0053ite\": \"https://velkori.example\", \"webSite\"", "\"links.webSite\" is given twice")]
    public void BrokenSettingsNameTheFileAndTheKey(string good, string bad, string complaint)
    {
        using var folder = new TemporaryFolder();
        // Replace leaves the copy intact when the good text is not in the shipped file, so a row
        // must quote that file exactly, spacing included.
        File.WriteAllText(folder["settings.json"], File.ReadAllText(DataFile.Shipped("settings.json")).Replace(good, bad));

        string message = Assert.Throws<InvalidDataException>(() => Settings.Read(folder["settings.json"])).Message;
        Assert.StartsWith(folder["settings.json"], message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void EveryLanguageHasEveryTextAndItsFontEveryCharacter()
    {
        var english = TextTable.Of(Language.English).Slots;
        foreach (int language in Languages)
        {
            var table = TextTable.Of(language);
            // Compares slot by slot whether there is a text at all. Null and empty both give
            // false, so a slot that is blank in English must be blank in the other languages too,
            // and the tables must be equally long.
            Assert.Equal(english.Select(text => text?.Length > 0), table.Slots.Select(text => text?.Length > 0));

            // Languages other than the two Chinese ones are checked against the Latin font, so one
            // that needs a font of its own needs a branch here.
            var font = language == Language.SimplifiedChinese ? Fonts.Simplified
                : language == Language.TraditionalChinese ? Fonts.Traditional
                : Fonts.Latin;
            string all = string.Concat([table.Name, .. table.Slots, .. Enum.GetValues<Phrase>().Select(phrase => table[phrase])]);
            // Upper case is added because a capital may occur in no text as written and still need
            // its glyph. The line break is left out, as no glyph is asked for it.
            Assert.All((all + all.ToUpperInvariant()).Distinct().Except("\n"), character => Assert.True(font.Has(character)));
        }
    }

    /// <summary>
    /// Tags come with hyphens or underscores, and with an encoding or a modifier after them. A
    /// script outranks a region: zh-Hans-HK is Simplified, though zh_HK alone is Traditional in the
    /// rows further down.
    /// </summary>
    [Theory]
    [InlineData("pl-PL", Language.Polish)]
    [InlineData("de_AT.UTF-8", Language.German)]
    [InlineData("zh-CN", Language.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", Language.SimplifiedChinese)]
    [InlineData("zh-TW", Language.TraditionalChinese)]
    [InlineData("zh-Hant", Language.TraditionalChinese)]
    [InlineData("tr-TR", Language.English)]
    [InlineData("", Language.English)]
    [InlineData("fr@euro", Language.French)]
    public void TheSystemsLanguageIsRecognised(string tag, int language) => Assert.Equal(language, TextTable.LanguageOf(tag));

    // The variables as a shell would set them; one that is set but empty is written with nothing after its "=".
    [Theory]
    [InlineData("LC_ALL= LANG=pl_PL.UTF-8", Language.Polish)]
    [InlineData("LC_ALL=de_DE.UTF-8 LC_MESSAGES=es_ES.UTF-8 LANG=fr_FR.UTF-8", Language.German)]
    [InlineData("LC_MESSAGES=es_ES.UTF-8 LANG=de_DE.UTF-8", Language.Spanish)]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=zh_TW.UTF-8", Language.TraditionalChinese)]
    [InlineData("LANG=zh_CN.GB18030", Language.SimplifiedChinese)]
    [InlineData("LC_ALL=C.UTF-8 LANG=pl_PL.UTF-8", Language.English)]
    [InlineData("LC_ALL= LC_MESSAGES= LANG=", Language.English)]
    [InlineData("", Language.English)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=fr", Language.French)]
    [InlineData("LC_ALL=es_ES.UTF-8 LANGUAGE=eo:fr:en", Language.French)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=en_GB:de", Language.English)]
    [InlineData("LC_MESSAGES=pl_PL.UTF-8 LANGUAGE=zh_HK:fr", Language.TraditionalChinese)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=zh_Hans:zh_TW", Language.SimplifiedChinese)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=::es_ES:", Language.Spanish)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=", Language.German)]
    [InlineData("LANG=de_DE.UTF-8 LANGUAGE=:", Language.German)]
    [InlineData("LANG=pl_PL.UTF-8 LANGUAGE=eo", Language.English)]
    [InlineData("LANG=fr_FR.UTF-8 LANGUAGE=eo:C:pl", Language.English)]
    [InlineData("LC_ALL=C LANGUAGE=fr", Language.English)]
    [InlineData("LC_ALL=POSIX LANG=de_DE.UTF-8 LANGUAGE=fr", Language.English)]
    [InlineData("LC_MESSAGES=C.UTF-8 LANG=de_DE.UTF-8 LANGUAGE=fr", Language.English)]
    [InlineData("LANGUAGE=fr", Language.English)]
    public void TheLanguageIsReadFromTheVariablesAsTranslatedProgramsReadThem(string variables, int language)
    {
        // "LC_ALL= LANG=pl_PL.UTF-8" becomes LC_ALL with an empty text and LANG with pl_PL.UTF-8.
        // A name that is not in the row gives null, so unset and empty reach the reader as
        // different values.
        var set = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        // The rows fix the order: the first non-empty one of LC_ALL, LC_MESSAGES and LANG counts,
        // and LANGUAGE overrides it unless it is C, POSIX or missing. A LANGUAGE list that names
        // only unknown languages ends in English, not in LANG, while one with nothing between its
        // colons is ignored.
        Assert.Equal(language, TextTable.LanguageOf(UserLanguage.FromVariables(set.GetValueOrDefault)));
    }
}
