namespace Velkori.Content;

/// <summary>The heads-up display, which hugs the corners of the screen, and the panels on which popups and windows open.</summary>
public static class RunDisplay
{
    private const int Hearts = 7;
    private const float HeartPitch = 40;
    private const int HealthBars = 12;
    private const float DistanceX = 284;
    private const float DistanceWidth = 164;

    /// <summary>How far the coin and distance counters reach from the left edge of the screen, in interface pixels.</summary>
    public const float CountersReach = DistanceX + DistanceWidth / 2;

    /// <summary>How far below the top edge the row of counters, hearts and pause button ends, with a little room to spare.</summary>
    public const float TopRowDepth = 96;

    public static void Register()
    {
        Resources.Add("Revieve", ReviveWindows.Offer);
        Resources.Add("WindowInKasa", ReviveWindows.NotEnoughCoins);
        Resources.Add("WinTut2", Tutorials.OnFoot);
        Resources.Add("Interface/PasekMegaBoss", Banners.MegaBoss);
    }

    /// <summary>Builds the display, and gives the run and the road what they need of it.</summary>
    public static void Build(Node scene, Master run, LewelSpawn road)
    {
        var canvas = Canvas.Under(scene);
        var screen = canvas.Node;
        run.UICAm = canvas.Camera;
        Reactions.FlashWhenHurt(screen, run);
        run.Preloadry = [.. Enumerable.Range(0, HealthBars).Select(_ => HealthBar(screen))];

        var topLeft = screen.Corner(-1, 1);
        Counters(topLeft, run, road);
        run.ComboHitSkr = Combo(topLeft.Child("Combo", 164, -140));

        var topRight = screen.Corner(1, 1);
        var hearts = HeartRow(topRight.Child("Life", -142, -46).Scaled(1.22f));
        Reactions.BeatWithLife(hearts, run);
        PauseButton(topRight, run);
        Equipment.Build(screen, run);
        run.Readouts = [.. Corners(screen)];

        screen.Child(Pools.DisplayName).Add(new Pool());
        road.PanelUI = screen.Child("Banners");
        run.PanelCenterOkno = screen.Child("Windows");

        (run.Bonus1, road.AchivKont, road.BazaTut) = (Popups.Reward, Popups.Achievement, Popups.Missions);
        road.KartaLewel = Banners.District;
        (run.WindowPauza, run.WindowTut1, run.WindowTut2) = (PauseWindow.Template, Tutorials.Driving, Tutorials.Nitro);
    }

    private static IEnumerable<Node> Corners(Node screen)
    {
        foreach (var part in screen.Children)
        {
            if (part.Find<Anchor>() is not null)
                yield return part;
        }
    }

    private static void Counters(Node corner, Master run, LewelSpawn road)
    {
        var purse = corner.Child("Coins", 106, -44);
        purse.Pill(168, 44);
        road.PozCoin = purse.Image(Art.UiCoin, -62);
        var shadow = purse.Number(32, 104).Plain().Aligned(TextAlign.Left).At(-30, -3);
        run.CoinsLeb = [purse.Number(32, 104).Colored(UiColors.Money).Aligned(TextAlign.Left).At(-30, 0), shadow];
        Reactions.BumpWithCoins(purse, road.PozCoin, run);

        var distance = corner.Child("Distance", DistanceX, -44);
        distance.Pill(DistanceWidth, 44);
        distance.Image(Art.IconFlag, -56);
        run.DystLabel = distance.Number(30, 74).Aligned(TextAlign.Right).At(36, 0);
        distance.Number(28).At(55, -1).Text = "m";
    }

    private static ComboHits Combo(Node combo)
    {
        var badge = combo.Child("Badge", -80).Turned(8);
        badge.Image(Art.DisplayComboFlag, 6);
        badge.Text(TextSlot.Hits, 36, 92).At(100, 0);
        var burst = badge.Image(Art.DisplayComboBurst, -4);
        combo.Add(new Animator()).Loop("Throb", 0.5f).Scale(burst, 1, 1.08f).Angle(burst, -3, 3);
        return combo.Hidden().Add(new ComboHits { Liczba = badge.Digits(88, 100).Colored(UiColors.Money) });
    }

    /// <summary>The row moves left by its own length, so that it ends at the pause button however many hearts it has.</summary>
    private static Lives HeartRow(Node place)
    {
        var row = place.Child("Hearts");
        var hearts = new SpriteRenderer[Hearts];
        for (int i = 0; i < Hearts; i++)
        {
            var heart = row.Image(Art.HeartFill, i * HeartPitch).Scaled(0.82f);
            heart.Image(Art.HeartEmpty).Sorted(-1);
            hearts[i] = heart.Get<SpriteRenderer>();
        }

        return row.Add(new Lives { SercaSpr = hearts });
    }

    private static void PauseButton(Node corner, Master run)
    {
        // Above a window's dimmer, so that it also ends the pause.
        var button = corner.PlateButton("Pause", Skin.Blue, 68, 74).At(-52, -48);
        button.Node.Sorted(SortLayer.Windows, 1).Add(new btnPauzaOff());
        run.PauzIco = [button.Face!.Image(Art.IconPlay, 0, 3).Hidden(), button.Face!.Image(Art.IconPause, 0, 3)];
    }

    private static Prel HealthBar(Node screen)
    {
        var bar = screen.Child("Health bar").Hidden();
        var bed = bar.Image(Art.DisplayHealthBed, 0, 22);
        return bar.Add(new Prel { PrelRed = bed.Image(Art.DisplayHealth).Get<SpriteRenderer>() });
    }
}
