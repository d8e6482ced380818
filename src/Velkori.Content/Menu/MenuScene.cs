/*
 * Assembles the menu's node tree and wires it to one IntManager, which holds the sounds, effects,
 * windows and buttons. Build creates the shell objects and the controller first, because the pages
 * and corner buttons take them as arguments. The pages hang on the canvas at heights of their own,
 * while the backdrop, the corner buttons and the window panels hang on the camera's node and
 * travel with it. The extension methods at the top attach click actions to buttons.
 */
namespace Velkori.Content;

/// <summary>The menu: four pages above one another, and a camera that carries the sky and the corner buttons between them.</summary>
public static class MenuScene
{
    public static readonly Template Template = new("Menu", Build);

    /// <summary>The orange button that starts a run. The enter key presses the one that is on screen.</summary>
    internal static Button StartButton(this Node parent, float width = 220, float height = 80) =>
        parent.TextButton(TextSlot.Start, Skin.Orange, width, height).Key(InputKey.Enter)
            .OnClick(() => IntManager.instance.StartGameButton());

    /// <summary>Gives a button the component that acts on its clicks.</summary>
    internal static Button Does(this Button button, MenuButton action)
    {
        button.Node.Add(action);
        return button;
    }

    private static void Build(Node root)
    {
        var org = ShellObjects.Shell(root, Sfx.Menu);
        ShellObjects.Inventory(root);
        ShellObjects.SignIn(root);

        var menu = root.Child("Menu").Add(NewController());
        var canvas = Canvas.Under(root);
        // Must be set before the backdrop, the corner buttons and the window panels, which are
        // built under this node.
        menu.CameraUI = canvas.Camera.Node;
        org.PartkleInt = [MenuBackdrop.Build(menu.CameraUI)];

        TitlePage.Build(Page("Title", MenuPage.Main), menu, org);
        ResultsPage.Build(Page("Results", MenuPage.Results), menu);
        ShopPage.Build(Page("Shop", MenuPage.Shop), menu);
        SettingsPage.Build(Page("Settings", MenuPage.Settings), menu, org);
        CornerButtons(menu.CameraUI.Child("Corners").Sorted(SortLayer.Foreground), menu);
        canvas.Node.Child(Pools.MenuName).Add(new Pool());

        // The exit window opens over the privacy window, so that whoever declines can leave.
        menu.PanelWindowsPolitP = menu.CameraUI.Child("Privacy panel");
        menu.PanelWindows = menu.CameraUI.Child("Window panel");

        Node Page(string name, int page) => canvas.Node.Child(name, 0, MenuPage.HeightOf(page));
    }

    /// <summary>
    /// Fills in only sounds and templates. The fields for nodes, such as the buttons and panels,
    /// stay unset until Build and CornerButtons assign them.
    /// </summary>
    private static IntManager NewController() => new()
    {
        Auio_CachaIn = Sfx.CashIn,
        Audio_BonusBamm = Sfx.Equip,
        Audio_Error = Sfx.Error,
        Audio_HardClick = Sfx.HardClick,
        Audio_Swiwff = Sfx.Whoosh,
        Audio_Coin = Sfx.Coin,
        Audio_SZklany = Sfx.GlassChime,
        Audio_Improved = Sfx.Improved,
        Audio_PowerOff = Sfx.PowerOff,
        Partikle_Smoke = MenuEffects.Smoke,
        Partikle_Explo = MenuEffects.Stars,
        Partikle_Blask = MenuEffects.Glitter,
        FireWorks = MenuEffects.Confetti,
        CoinTrail = MenuEffects.CoinTrail,
        WindowsExit = MenuWindows.Exit,
        WindowRateApp = MenuWindows.Rating,
        WindowCloud = MenuWindows.Cloud,
        WindowsDataErase = MenuWindows.Erase,
        WindowsLanguage = MenuWindows.Languages,
        WindowsMoreMoney = MenuWindows.NotEnoughCoins,
        WindowPolitykaP = MenuWindows.Privacy,
    };

    private static void CornerButtons(Node screen, IntManager menu)
    {
        var left = screen.Corner(-1, 1);
        menu.Btn_Back = left.IconButton(Art.IconArrow, Skin.Blue).At(54, -50).OnClick(menu.BackButton).Node;
        // Turns the arrow alone: the last node of the button's tree has to be its icon, so a node
        // added after it would be flipped instead.
        menu.Btn_Back.Tree().Last().Flipped();
        // Stands on the same spot as the back button, so only one of the two can be in use at a
        // time.
        menu.Btn_Setings = left.IconButton(Art.IconGear, Skin.Blue).At(54, -50).OnClick(menu.SetingsButton).Node;
        menu.Btn_Store = left.IconButton(Art.IconCart, Skin.Green).At(214, -50).OnClick(menu.ShopButton).Node;

        menu.Btn_Ranks = left.Child("Ranks", 134, -50);
        // The component takes its two buttons as it is made, and the cup button comes after it
        // because its click needs the component's Toggle. The two lie 84 below the cup, under the
        // settings button and the cup itself.
        var ranks = menu.Btn_Ranks.Add(new btn_Ranks
        {
            Btnyy =
            [
                menu.Btn_Ranks.IconButton(Art.IconMedal, Skin.Violet).At(-80, -84).Does(new btnAchiv()).Node,
                menu.Btn_Ranks.IconButton(Art.IconPodium, Skin.Violet).At(0, -84).Does(new btnLeaderB()).Node,
            ],
        });
        menu.Btn_Ranks.IconButton(Art.IconCup, Skin.Blue).OnClick(ranks.Toggle);

        menu.TotalCoinsLabel = screen.Corner(1, 1).Purse(-124, -46, 204);
        // An empty node beside the label, under the same parent, so it keeps its place in the
        // purse when the corner moves.
        menu.CoinPoz = menu.TotalCoinsLabel.Node.Parent!.Child("Coin", -80);
    }
}
