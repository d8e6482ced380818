/*
 * Builds the results page as a tree of nodes and hands the parts that change later to the menu.
 * Build lays out the globe first, then the ribbon, the two counts, the record cards and the
 * buttons, and stores their labels, badges and renderers in IntManager. No score is filled in here
 * and the globe is not turned; the counts and the coin-doubling button start hidden. Everything on
 * the globe shares one scheme of angles, in degrees counter-clockwise from the top.
 */
namespace Velkori.Content;

/// <summary>The tally of the last run and the records, over a globe whose ring road runs through ten districts.</summary>
internal static class ResultsPage
{
    private const float GlobeY = -480;
    private const float GlobeRadius = 390;
    /// <summary>
    /// The bar's picture is not scaled by this radius, so a change here moves the stations and pins
    /// off the drawn road unless the art changes too.
    /// </summary>
    private const float RoadRadius = 330;
    private const float StationAngle = 360 * IntManager.StationStep;
    /// <summary>
    /// Half of the whole arc, which centres the road on the top of the globe: it starts at
    /// +FirstAngle, and its last station stands at FirstAngle - Stations * StationAngle =
    /// -FirstAngle.
    /// </summary>
    private const float FirstAngle = IntManager.Stations * StationAngle / 2;
    private const float NextTenAngle = -120;

    private static readonly Color Unreached = Color.Hex(0xA3ABD1);
    private static readonly Sprite[] Town =
        [Art.TallyHouse, Art.TallyTree, Art.TallyFlats, Art.TallyTower, Art.TallyTree, Art.TallyFlats, Art.TallyHouse, Art.TallyTower];

    public static void Build(Node page, IntManager menu)
    {
        MenuBackdrop.Sunburst(page, 0, -200, scale: 2, alpha: 0.28f);
        Globe(page, menu);
        page.Ribbon(470).At(0, 262);
        menu.DystryctLabel = page.Words(46, 350).At(0, 262);

        menu.DystansLabel = Count(page, TextSlot.DistanceAchieved, Color.White);
        menu.DystansLabel.Node.Add(new SoundSource { Clip = Sfx.Counting, Loop = true });
        menu.KasaLabel = Count(page, TextSlot.CoinsCollected, UiColors.Money);
        menu.CoinSprite = menu.KasaLabel.Node.Image(Art.UiCoin, -75).Scaled(1.25f);

        (menu.DistanceRekord, menu.DistanceRekordImproved) = Record(page, -345, TextSlot.DistanceRecord, Art.IconFlag);
        (menu.HighScoreRekord, menu.HighScoreImproved) = Record(page, 345, TextSlot.HighScore, Art.UiCoin);
        menu.DubbleMoneyBtn = DoubleCoins(page);

        page.Corner(-1, -1).TextButton(TextSlot.Next, Skin.Green, 220, 80, Art.IconCart).At(130, 58).OnClick(menu.ShopButton);
        page.Corner(1, -1).StartButton().At(-130, 58);
    }

    private static Label Count(Node page, int caption, Color color)
    {
        // Both counts land on the same spot, so they start hidden and would overlap if shown
        // together. The caption is a child of the number and appears with it.
        var label = page.Number(92, 320).Colored(color).At(0, 112);
        label.Node.Hidden().Text(caption, 28, 380).At(0, 66);
        return label;
    }

    private static (Label Value, Node Badge) Record(Node page, float x, int caption, Sprite icon)
    {
        var card = page.Child("Record", x, 105);
        card.Card(240, 160);
        card.Text(caption, 23, 200, 44).Plain(UiColors.SoftInk).At(0, 40);
        card.Pill(196, 54).At(0, -20);
        card.Image(icon, -72, -20);

        var badge = card.Child("Improved", 0, -80).Turned(5);
        badge.Plate(Skin.Green, 190, 60).Scaled(0.85f);
        badge.Text(TextSlot.Improved, 23, 135).At(0, 2);
        return (card.Number(38, 124).Colored(UiColors.Money).At(20, -20), badge);
    }

    private static Node DoubleCoins(Node page)
    {
        var button = page.TextButton(TextSlot.DoubleCoins, Skin.Violet, 300, 68, Art.IconVideo).At(0, 8);
        return button.OnClick(button.Node.Hidden().Add(new btnAdmoRew()).OnClick).Node;
    }

    private static void Globe(Node page, IntManager menu)
    {
        var globe = menu.Kula = page.Child("Globe", 0, GlobeY);
        // Six rounds of the eight sprites make 48 pieces, 7.5 degrees apart; 360f keeps the
        // division from dropping the half degree.
        for (int i = 0; i < 6 * Town.Length; i++)
            OnGlobe(globe, Town[i % Town.Length], i * 360f / (6 * Town.Length), GlobeRadius);

        globe.Image(Art.TallyGlobe);
        // Turned to the start of the road and filled clockwise, the bar grows towards falling
        // angles, which is the order of the stations.
        menu.Prel = globe.Image(Art.TallyBar).Turned(FirstAngle).Get<SpriteRenderer>();
        menu.Prel.FillMode = FillMode.Clockwise;
        (menu.ColorAktywny, menu.ColorNieAktywny) = (Color.Hex(0xF5484F), Unreached);
        menu.Stacje = Stations(globe, _ => Art.TallyStationTint);
        menu.Szpilki = Stations(globe, i => i < IntManager.Stations - 1 ? Art.TallyPinTint : Art.TallyFortress);

        // These come round when the globe turns.
        var nextTen = globe.Child("Next ten").Turned(NextTenAngle);
        Stations(nextTen.Child("Stations").Tinted(Unreached), _ => Art.TallyStationTint);
        // The last station has the angle -FirstAngle, so the fortress stands on it.
        OnGlobe(nextTen, Art.TallyFortress, -FirstAngle, RoadRadius);
    }

    /// <summary>
    /// The i + 1 leaves the start of the road without a station. If a step were 18 degrees and
    /// there were ten stations, FirstAngle would be 90 and they would stand at 72, 54 and so on
    /// down to -90.
    /// </summary>
    private static SpriteRenderer[] Stations(Node globe, Func<int, Sprite> sprite) =>
    [
        .. Enumerable.Range(0, IntManager.Stations)
            .Select(i => OnGlobe(globe, sprite(i), FirstAngle - (i + 1) * StationAngle, RoadRadius).Get<SpriteRenderer>()),
    ];

    /// <summary>Stands a sprite upright on the globe, so many degrees counter-clockwise from its top.</summary>
    private static Node OnGlobe(Node globe, Sprite sprite, float angle, float radius)
    {
        var spot = Maths.Direction(90 + angle) * radius;
        return globe.Image(sprite, spot.X, spot.Y).Turned(angle);
    }
}
