/*
 * Lays out the settings window: a strip of four switches, a grid of three rows by three columns,
 * and the eraser below it. Build places the rows, and Cell turns a column and a row into a
 * position for each grid button. Most actions are small objects attached with Does, some of which
 * are given a piece of the button's face to work on; the others are methods of the menu or of the
 * links component. The developer buttons are built when the settings ask for them.
 */
namespace Velkori.Content;

/// <summary>Sound, language, the film, the maker's links and the eraser.</summary>
internal static class SettingsPage
{
    private const float Column = 284;
    private const float ButtonWidth = 270;
    private const float ButtonHeight = 66;

    /// <summary>A row of the grid may grow this tall for a long caption, and still leave a gap to its neighbours.</summary>
    private const float TallestButton = 74;

    /// <summary>
    /// Rows sit at 24 - row * 82, which gives 24, -58 and -140. The eraser's -222 is where a fourth
    /// row would fall, but it is written as a number and must be moved by hand if the pitch
    /// changes.
    /// </summary>
    private const float RowPitch = 82;

    public static void Build(Node page, IntManager menu, Org org)
    {
        var card = page.Child("Card", 0, -36);
        card.Panel(Art.UiWindow, 930, 602, 68).At(0, -6);
        card.Ribbon(TextSlot.Settings, 460).At(0, 288);

        Switches(card.Child("Switches", 0, 160), menu, org);

        card.SideBySide(
            TallestButton,
            Social(card, -1, TextSlot.LikeUs, Art.IconThumb, tag => new btnFacebook { Etykieta = tag }),
            Social(card, 0, TextSlot.FollowUs, Art.IconBell, tag => new btnTwitter { Etykieta = tag }),
            Social(card, 1, TextSlot.Subscribe, Art.IconVideo, tag => new btnYoutube { Etykieta = tag }));

        card.SideBySide(
            TallestButton,
            Cell(card, -1, 1, TextSlot.PlayIntro, Skin.Blue, Art.IconPlay).Does(new BtnIntro()),
            Cell(card, 0, 1, TextSlot.OtherGames, Skin.Blue, Art.IconGamepad).Does(new btnOtherGame()),
            Cell(card, 1, 1, TextSlot.GetIt, Skin.Blue, Art.IconCart).Does(new btnReklama()));

        var legal = card.Add(new Setings_Linki());
        // Built ahead of its row, because BtnSupport needs the face of the very button that it is
        // attached to.
        var support = Cell(card, 1, 2, TextSlot.Support, Skin.Violet, Art.IconMail);
        support.Does(new BtnSupport { Text = support.Face! });
        card.SideBySide(
            TallestButton,
            Cell(card, -1, 2, TextSlot.PrivacyPolicy, Skin.Violet, Art.IconShield).OnClick(legal.PolPtrw),
            Cell(card, 0, 2, TextSlot.TermsOfUse, Skin.Violet, Art.IconPage).OnClick(legal.Terms),
            support);

        card.TextButton(TextSlot.EraseAllData, Skin.Red, 380, ButtonHeight, Art.IconBin).At(0, -222).OnClick(menu.EraseData);
        if (Settings.Current.DeveloperButtons)
            DeveloperButtons(page.Corner(-1, -1), menu);
    }

    private static Button Cell(Node card, int column, int row, int slot, Skin skin, Sprite icon) =>
        card.TextButton(slot, skin, ButtonWidth, ButtonHeight, icon).At(column * Column, 24 - row * RowPitch);

    private static void Switches(Node row, IntManager menu, Org org)
    {
        // The slab is 2 * 284 + 270 = 838 wide, so its sides line up with the outer edges of the
        // three columns below.
        row.Slab(2 * Column + ButtonWidth, 146, UiColors.Inset);
        var music = Switch(row, -1.5f, TextSlot.Music, Art.IconMusic);
        music.Does(new btn_muza { Zasklepka = music.Face!.Image(Art.IconOff, 0, 3) });
        var sounds = Switch(row, -0.5f, TextSlot.Sounds, Art.IconSpeaker);
        sounds.Does(new btn_Sound { Zasklepka = sounds.Face!.Image(Art.IconOff, 0, 3) });

        var language = Switch(row, 0.5f, TextSlot.ChooseLanguage, Art.IconGlobe).OnClick(menu.LanguageWindow);
        var flags = language.Face!.Child("Flags", 36, -20).Scaled(0.72f).Turned(8);
        // Filled in index order, so FlagiWBtn[i] is the flag made for language i.
        org.FlagiWBtn = [.. Enumerable.Range(0, Language.Count).Select(i => LanguageLook.Flag(flags, i))];
        Switch(row, 1.5f, TextSlot.RateApp, Art.IconStar).Does(new btnRateApp());
    }

    /// <summary>
    /// Places count steps of 205 from the middle, so the four switches at -1.5 to 1.5 stand at
    /// -307.5, -102.5, 102.5 and 307.5.
    /// </summary>
    private static Button Switch(Node row, float place, int caption, Sprite icon)
    {
        row.Text(caption, 21, 190, 40).Plain().At(place * 205, -46);
        return row.RoundButton(icon, Skin.Blue, 82).At(place * 205, 22);
    }

    /// <summary>
    /// The steps depend on one another: the tag is made first, the factory puts it into the action,
    /// and the purse then prints that action's Nagroda. The amount on the button therefore comes
    /// from the same object that is attached to it.
    /// </summary>
    private static Button Social(Node card, int column, int slot, Sprite icon, Func<Node, SocialButton> action)
    {
        var button = Cell(card, column, 0, slot, Skin.Green, icon);
        var tag = button.Face!.Child("Reward", 84, 36).Scaled(0.56f).Turned(-5);
        var social = action(tag);
        tag.Purse(0, 0, 150, social.Nagroda);
        return button.Does(social);
    }

    private static void DeveloperButtons(Node corner, IntManager menu)
    {
        var panel = menu.WindowsMy = corner.Child("Developer buttons");
        // Added to the corner and not to the panel, so that it stays there to bring the panel back
        // after switching it off.
        Add(corner, 0, "DEV").OnClick(() => panel.Active = !panel.Active);
        Add(panel, 1, "+100").OnClick(menu.Add_100_Coins);
        Add(panel, 2, "+5000").Does(new btnDebug { Money = true });
        Add(panel, 3, "D+1").OnClick(menu.Add_1_District);
        Add(panel, 4, "D+1 (quiet)").Does(new btnDebug());

        static Button Add(Node parent, int row, string legend)
        {
            var button = parent.PlateButton(legend, Skin.Steel, 130, 64).At(76, 44 + row * 68);
            // The legends are literal text and take no TextSlot, so the label is made empty and
            // then given its string.
            button.Face!.Words(24, 100).At(0, 3).Text = legend;
            return button;
        }
    }
}
