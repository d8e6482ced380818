using System.Globalization;

namespace Velkori.Game;

/// <summary>The texts of one language, from its file in data/texts.</summary>
public sealed class TextTable
{
    private const int LastSlot = 205;
    private const int FirstUnusedSlot = 166;
    private const int LastUnusedSlot = 169;

    /// <summary>The files' names, in the order of <see cref="Language"/>.</summary>
    private static readonly string[] Tags = ["en", "zh-Hans", "de", "fr", "es", "pl", "zh-Hant"];

    private const int Unknown = -1;

    // Words of a script without spaces that a line break should not split.
    private const string KeptTogetherKey = "keptTogether";

    /// <summary>Stands in <see cref="FolderInUse"/> for the data folder.</summary>
    public const string FolderMark = "{folder}";

    private static readonly TextTable?[] Loaded = new TextTable?[Language.Count];

    private readonly string[] phrases;

    private TextTable(DataFile file)
    {
        Name = file.Text("name");
        FolderInUse = file.Text("folderInUse", $"a text that names the folder as {FolderMark}", text => text.Contains(FolderMark, StringComparison.Ordinal));
        if (file.Keys.Contains(KeptTogetherKey))
            Breaks = new LineBreaks(file.Text(KeptTogetherKey, "words parted by single spaces", AreWords).Split(' '));
        Slots = file.Object("slots", ReadSlots);
        phrases = file.Object("phrases", texts => Array.ConvertAll(Enum.GetNames<Phrase>(), texts.Text));
    }

    /// <summary>Where the language's lines may end.</summary>
    public LineBreaks Breaks { get; } = LineBreaks.Plain;

    /// <summary>What the language calls itself.</summary>
    public string Name { get; }

    /// <summary>
    /// What a second copy of the game on the same data folder tells the player before it ends. The system draws it in its own box,
    /// so the game's fonts need not have its letters.
    /// </summary>
    public string FolderInUse { get; }

    /// <summary>By <see cref="TextSlot"/>. A slot that no screen needs is empty, and one outside the table's range is null.</summary>
    public string[] Slots { get; }

    public string this[Phrase phrase] => phrases[(int)phrase];

    /// <exception cref="InvalidDataException">The language's file is missing or broken.</exception>
    public static TextTable Of(int language) =>
        Loaded[language] ??= DataFile.Read(DataFile.Shipped($"texts/{Tags[language]}.json"), file => new TextTable(file));

    /// <summary>Reads every language now, so that a broken file stops the start rather than a scene.</summary>
    public static void LoadAll()
    {
        for (int language = 0; language < Language.Count; language++)
            Of(language);
    }

    /// <summary>The language that suits a tag such as "pl-PL", "zh_TW", "zh-Hans-HK" or "fr@euro"; English if none does.</summary>
    public static int LanguageOf(string tag) => LanguageOf([tag]);

    /// <summary>The first of the tags, most wanted first, that one of the game's languages suits; English if none does.</summary>
    public static int LanguageOf(IEnumerable<string> tags) =>
        tags.Select(Suiting).FirstOrDefault(language => language != Unknown, Language.English);

    private static int Suiting(string tag)
    {
        string[] parts = tag.ToLowerInvariant().Split('-', '_', '.', '@');
        if (parts[0] != "zh")
            return Array.IndexOf(Tags, parts[0]);

        return parts is [_, "hant" or "tw" or "hk" or "mo", ..] ? Language.TraditionalChinese : Language.SimplifiedChinese;
    }

    private static bool AreWords(string words) =>
        words.Split(' ').All(word => word.Length >= 2 && !word.Any(char.IsWhiteSpace));

    private static string[] ReadSlots(DataFile file)
    {
        var slots = new string[TextSlot.Count];
        var given = file.Keys.ToHashSet();
        for (int slot = 0; slot <= LastSlot; slot++)
        {
            string key = slot.ToString(CultureInfo.InvariantCulture);
            if (slot is < FirstUnusedSlot or > LastUnusedSlot)
                slots[slot] = given.Contains(key) ? file.Text(key) : "";
        }

        return slots;
    }
}
