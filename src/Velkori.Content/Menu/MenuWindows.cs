/*
 * Describes each window as a template that draws a dialog on its root, adds a window component and
 * then the buttons that act on it. Question and Answers lay out the plain yes-or-no windows, and
 * WayOut supplies the button that declines and answers to Escape. The component has to exist
 * before the buttons, since they close it or hold a reference to it. The cloud and privacy windows
 * have no WayOut: they ask for a choice.
 */
namespace Velkori.Content;

/// <summary>The menu's seven windows.</summary>
internal static class MenuWindows
{
    private const float QuestionWidth = 660;
    private const float QuestionHeight = 420;
    private const float AnswerY = -124;

    public static readonly Template Exit = new("Exit window", root =>
    {
        var window = Question(root, title: null, TextSlot.ExitQuestion, Art.PrisonerHeadGran);
        Answers(window, Skin.Orange, new btnExit());
    });

    public static readonly Template Erase = new("Erase window", root =>
    {
        var window = Question(root, TextSlot.AreYouSure, TextSlot.EraseWarning, Art.IconBin);
        // The yes button is handed the window and gets no Close of its own here, unlike the one in
        // the rating window.
        Answers(window, Skin.Red, new btnYesReset { WindSkr = window });
    });

    public static readonly Template Rating = new("Rating window", root =>
    {
        var window = root.Dialog(QuestionWidth, QuestionHeight).Add(new Window());
        // Sets five stars in an arch: the middle one upright at (0, 84), the outer ones at (-176,
        // 64) and (176, 64), turned by 14 and -14.
        for (int i = -2; i <= 2; i++)
            root.Image(Art.IconStar, i * 88, 84 - i * i * 5).Scaled(1.7f).Turned(i * -7);

        root.Text(TextSlot.LikeQuestion, 38, 570, 70).Plain().At(0, -20);
        Answers(window, Skin.Green, new btnRateApp()).OnClick(window.Close);
    });

    public static readonly Template NotEnoughCoins = new("Not enough coins window", root =>
    {
        var window = root.Dialog(QuestionWidth, QuestionHeight, TextSlot.NotEnoughCoins).Add(new Window());
        root.Image(Art.UiCoin, -205, 22).Scaled(2.3f).Turned(12);
        root.Image(Art.UiCoin, -160, 0).Scaled(1.5f).Turned(-14);
        root.Text(TextSlot.GetCoins, 44, 360, 120).Plain().At(90, 24);
        // The start button already has a click action that starts the run; closing the window is
        // added to it.
        root.StartButton(250).At(140, AnswerY).OnClick(window.Close);
        WayOut(window, TextSlot.Back);
    });

    public static readonly Template Cloud = new("Cloud window", root =>
    {
        var window = root.Dialog(840, 580, TextSlot.Important).Add(new Window());
        root.Text(TextSlot.CloudDiffers, 32, 730, 84).Plain().At(0, 172);
        root.Add(new WinCloud
        {
            TextCloud = Copy(-192, TextSlot.Cloud, Art.IconCloud, new btnCloud()),
            TextLokal = Copy(192, TextSlot.Local, Art.IconComputer, new btnLocal { WindowSkr = window }),
        });

        // Builds one half of the window and returns its label without text, for WinCloud to hold.
        // Slabs 360 wide at -192 and 192 leave a gap of 24 between them.
        Label Copy(float x, int name, Sprite icon, MenuButton choose)
        {
            root.Slab(360, 350, UiColors.Inset).At(x, -66);
            root.Image(icon, x, 44).Scaled(1.9f);
            root.TextButton(name, Skin.Green, 290, 80).At(x, -180).Does(choose);
            return root.Words(29, 330, 100).Plain().At(x, -68);
        }
    });

    public static readonly Template Privacy = new("Privacy window", root =>
    {
        var window = root.Dialog(760, 480, TextSlot.Important).Add(new Window());
        var privacy = root.Add(new WindPolitykaPtyw());
        root.Text(TextSlot.MustAccept, 36, 520, 100).Plain().At(0, 100);
        // Between the question and the accept button there is room for two lines at full size.
        root.SideBySide(
            tallest: 96,
            root.TextButton(TextSlot.PrivacyPolicy, Skin.Blue, 330, 76, Art.IconShield).At(-172, -16).OnClick(privacy.PolPtrw),
            root.TextButton(TextSlot.TermsOfUse, Skin.Blue, 330, 76, Art.IconPage).At(172, -16).OnClick(privacy.Terms));
        // The only button here that closes the window, and the saving is attached ahead of the
        // closing.
        root.TextButton(TextSlot.Accept, Skin.Green, 380, 96).At(0, -140).Key(InputKey.Enter).OnClick(privacy.SaveS).OnClick(window.Close);
    });

    public static readonly Template Languages = new("Language window", root =>
    {
        const float width = 690;
        const float height = 460;
        var window = root.Dialog(width, height, TextSlot.ChooseLanguage).Add(new WinLAnguage());
        root.CloseButton(width, height).OnClick(window.Close);

        List<Toggle> group = [];
        for (int language = 0; language < Language.Count; language++)
        {
            // Fills two columns from the top, in rows 86 apart: language 3 stands at (155, 26).
            // Number 7 would fall on (155, -146), where the OK button is, so the grid has room for
            // seven.
            var button = root.PlateButton(TextTable.Of(language).Name, Skin.Violet, 296, 74)
                .At(language % 2 * 310 - 155, 112 - language / 2 * 86)
                .Does(new btnLang { id = language, WindLanguageSkr = window });
            var face = button.Face!;
            // The yellow mark goes on before the flag and the name, so that it lies beneath them.
            button.Node.Add(new Toggle(group) { Mark = face.Plate(Skin.Yellow, 296, 74) });
            LanguageLook.Flag(face, language).At(-96, 3).Scaled(0.85f);
            LanguageLook.Name(face, language, 30).At(32, 3);
        }

        // Copies the list as it stands, so it has to follow the loop that hands the group to each
        // toggle.
        window.Btny = [.. group];
        root.TextButton(TextSlot.Ok, Skin.Green, 296, 74).At(155, -146).Key(InputKey.Enter).OnClick(window.Close);
    });

    private static Window Question(Node root, int? title, int question, Sprite picture)
    {
        root.Dialog(QuestionWidth, QuestionHeight, title);
        float scale = 130 / picture.Bounds.Size.Y;
        // Makes a picture 130 high and puts its middle at 30, wherever its own origin is. One that
        // is 260 high with its centre at 130 is halved and placed at 30 - 65 = -35.
        root.Image(picture, -200, 30 - picture.Bounds.Center.Y * scale).Scaled(scale);
        root.Text(question, 36, 380, 150).Plain().At(90, 30);
        return root.Add(new Window());
    }

    private static void WayOut(Window window, int slot) =>
        window.Node.TextButton(slot, Skin.Blue, 250, 80).At(-140, AnswerY).Key(InputKey.Escape).Does(new btn_no_close { WindSkr = window });

    /// <summary>Adds a no and a yes, and returns the yes.</summary>
    private static Button Answers(Window window, Skin skin, MenuButton yes)
    {
        // Escape belongs to the no; the yes gets no key, so it takes a deliberate click.
        WayOut(window, TextSlot.No);
        return window.Node.TextButton(TextSlot.Yes, skin, 250, 80).At(140, AnswerY).Does(yes);
    }
}
