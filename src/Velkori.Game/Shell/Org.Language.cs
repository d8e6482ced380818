namespace Velkori.Game;

public sealed partial class Org
{
    /// <summary>The text slot of each achievement's title.</summary>
    public readonly int[] AchivTitle =
    [
        .. Enumerable.Range(TextSlot.FirstTitles, Achievement.Luxury),
        .. Enumerable.Range(TextSlot.SecondTitles, Achievement.Fury - Achievement.Luxury),
        .. Enumerable.Range(TextSlot.ThirdTitles, Achievement.Count - Achievement.Fury),
        .. new int[StoreManager.Slots - Achievement.Count],
    ];

    public required BitmapFont FontAng;
    public required BitmapFont FontChinaSimp;
    public required BitmapFont FontChinaTrad;

    /// <summary>The menu's flags, one for each language, of which the current one is shown.</summary>
    public Node[] FlagiWBtn = [];

    /// <summary>The menu's title in Latin letters, in Simplified and in Traditional Chinese.</summary>
    public Node[] Loga = [];

    public delegate void FontSetupD();

    /// <summary>The language has been switched.</summary>
    public static event FontSetupD? FontCheck;

    /// <summary>The current <see cref="Language"/>.</summary>
    public int WybranyJezyk { get; private set; }

    public BitmapFont WybranyFont { get => field ?? FontAng; private set; }

    public TextTable Texts { get; private set; } = TextTable.Of(Language.English);

    /// <summary>The texts of the current language, by <see cref="TextSlot"/>.</summary>
    public string[] Teksty => Texts.Slots;

    /// <summary>The letters of the current language, as an index of <see cref="Loga"/>.</summary>
    public int Script => WybranyJezyk switch
    {
        Language.SimplifiedChinese => 1,
        Language.TraditionalChinese => 2,
        _ => 0,
    };

    public bool IsChinese => WybranyJezyk is Language.SimplifiedChinese or Language.TraditionalChinese;

    /// <summary>"DISTRICT 7", or "第7区": every label that names a district writes it so.</summary>
    public string DistrictText(int number) =>
        WybranyJezyk == Language.SimplifiedChinese
            ? Teksty[TextSlot.District] + DistrictNumber(number)
            : FormattableString.Invariant($"{Teksty[TextSlot.District]} {number}");

    /// <summary>A district's number where the word before it stands apart: "7", or "7区".</summary>
    public string DistrictNumber(int number) =>
        FormattableString.Invariant($"{number}{(WybranyJezyk == Language.SimplifiedChinese ? "区" : "")}");

    /// <summary>Switches to a language and saves the choice. With an unknown one the texts and the font stay as they are.</summary>
    public void SetupLenguage(int i)
    {
        WybranyJezyk = i;
        ShowOnly(Loga, Script);
        ShowOnly(FlagiWBtn, i);

        Save.SaveInt(SaveKeys.WybranyJezyk, i);
        if (i is >= 0 and < Language.Count)
        {
            WybranyFont = new[] { FontAng, FontChinaSimp, FontChinaTrad }[Script];
            Texts = TextTable.Of(i);
        }

        Atlases.Release(FontChinaSimp.Name);
        Atlases.Release(FontChinaTrad.Name);
        Atlases.Load(FontAng.Name);
        Atlases.Load(WybranyFont.Name);
        FontCheck?.Invoke();
    }

    /// <summary>Switches to the first of the system's languages that the game speaks, or to English if it speaks none.</summary>
    public void AutoUstawJEzykNaPoczatku() => SetupLenguage(TextTable.LanguageOf(Application.SystemLanguages));

    private static void ShowOnly(Node[] choices, int shown)
    {
        for (int i = 0; i < choices.Length; i++)
            choices[i].Active = i == shown;
    }
}
