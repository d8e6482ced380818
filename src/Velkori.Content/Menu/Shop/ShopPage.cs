/*
 * Builds the shop as four tab buttons with a carousel for each, all at the same place. Build calls
 * Tab for each entry in Tabs; Tab makes the button, its toggle and the carousel, and Fill adds the
 * pages of cards, the dots and the arrows. Each card gets a reference to its carousel, and the
 * menu keeps the carousel nodes in SklepTabsy.
 */
namespace Velkori.Content;

/// <summary>Four tabs, each a carousel of cards.</summary>
internal static class ShopPage
{
    private const int CardsToAPage = 3;
    private const float CardPitch = ShopCard.Width + 10;
    private const float TabWidth = 216;
    private const float TabHeight = 68;
    private const float TabY = 238;

    /// <summary>Stretches the strip until the page that has gone is off even a wide screen.</summary>
    private const float StripScale = 2.5f;

    /// <summary>
    /// The order sets the tabs from left to right, and the first entry is the one that is open at
    /// the start.
    /// </summary>
    private static readonly (int Name, Sprite Icon, Ware[] Wares)[] Tabs =
    [
        (TextSlot.Vehicles, Art.Wheel, Catalogue.Vehicles),
        (TextSlot.Weapons, Art.GunBlaster, Catalogue.Weapons),
        (TextSlot.Utilities, Art.ShopNitro, Catalogue.Utilities),
        (TextSlot.Character, Art.HeroHead, Catalogue.Hats),
    ];

    public static void Build(Node page, IntManager menu)
    {
        page.Pill(Tabs.Length * TabWidth + 20, TabHeight + 12).At(0, TabY);
        List<Toggle> group = [];
        menu.SklepTabsy = [.. Tabs.Select((tab, i) => Tab(page, i, group))];
        // Must follow the line above: the spread runs every Tab call at once, and the toggles join
        // the group as they are made.
        group[0].IsOn = true;
        page.Corner(1, -1).StartButton(220, 74).At(-130, 46);
    }

    private static Node Tab(Node page, int index, List<Toggle> group)
    {
        var (name, icon, wares) = Tabs[index];
        var carousel = page.Child("Carousel", 0, -40);
        var button = page.PlateButton(FormattableString.Invariant($"Tab {name}"), Skin.Violet, TabWidth - 4, TabHeight)
            .At((index - (Tabs.Length - 1) / 2f) * TabWidth, TabY);
        var face = button.Face!;
        var caption = face.Text(name, 25, 128).At(22, 3);
        var chosen = face.Child("Chosen");
        chosen.Plate(Skin.Yellow, TabWidth - 4, TabHeight);
        chosen.Text(name, 27, 132).Plain().At(22, 3);
        button.Node.Add(new ShopTab { Toggle = button.Node.Add(new Toggle(group) { Mark = chosen }), Carousel = carousel });

        // Fits the longer side to 46 units: a 92 by 60 icon gets a scale of 0.5. The next line
        // subtracts the scaled centre, so the middle of the icon lands on (-70, 3) wherever its
        // pivot is.
        float scale = 46 / MathF.Max(icon.Bounds.Size.X, icon.Bounds.Size.Y);
        var iconAt = new Vector2(-70, 3) - icon.Bounds.Center * scale;
        face.Image(icon, iconAt.X, iconAt.Y).Scaled(scale);
        Fill(carousel.Add(new Przewijak
        {
            Tasma = carousel.Child("Track").Scaled(StripScale).Child("Strip"),
            Textid = name,
            Nazwa_Label = caption,
            MozeszKupicLabel = ShopCard.Badge(face, 90, 30),
        }), wares);
        return carousel;
    }

    private static void Fill(Przewijak carousel, Ware[] wares)
    {
        // The last page may be short: eight wares give pages of 3, 3 and 2.
        var pages = wares.Chunk(CardsToAPage).ToArray();
        carousel.Elementy = [.. pages.Select((onPage, i) => Page(carousel, onPage, i))];
        carousel.Dots = [.. pages.Select((_, i) => Dot(carousel.Node, (i - (pages.Length - 1) / 2f) * 28))];
        // Searches the cards just built, so it has to come after the pages.
        carousel.Equips = [.. carousel.Node.AllInChildren<ItemStore>().Where(entry => entry.Kind == ShopKind.Equipment)];

        // One and a half pitches, 411, is the edge of a full page; 33 is half of the 66-wide
        // arrow, which puts it just outside.
        const float arrowX = 1.5f * CardPitch + 33;
        carousel.Nastepna = Arrow(arrowX).Key(InputKey.Right).OnClick(carousel.wPrawo);
        carousel.Nastepna.Node.Named("Next");
        carousel.Poprzednia = Arrow(-arrowX).Key(InputKey.Left).OnClick(carousel.wLewo);
        carousel.Poprzednia.Node.Named("Previous").Flipped();

        Button Arrow(float x) => carousel.Node.RoundButton(Art.IconArrow, Skin.Yellow, 66).At(x, 0);
    }

    private static Node Page(Przewijak carousel, Ware[] wares, int index)
    {
        // The page undoes the track's stretch, since 2.5 * 0.4 = 1: the cards keep their size
        // while the pages lie 2.5 times as far apart. Cards are centred on the page, at -274, 0
        // and 274 for three or -137 and 137 for two.
        var page = carousel.Tasma.Child("Page", index * Przewijak.PageWidth).Scaled(1 / StripScale);
        foreach (var (i, ware) in wares.Index())
            ShopCard.Build(page.Child(ware.Name, (i - (wares.Length - 1) / 2f) * CardPitch), ware, carousel);

        return page;
    }

    private static Node Dot(Node carousel, float x)
    {
        // The dim dot stays as a base; the larger bright one over it is returned, so that the
        // carousel can mark a page.
        carousel.Image(Art.ShopDotTint, x, -268).Scaled(0.8f).Tinted(Color.Hex(0xB594FF));
        return carousel.Image(Art.ShopDotTint, x, -268).Scaled(1.1f).Tinted(UiColors.Money);
    }
}
