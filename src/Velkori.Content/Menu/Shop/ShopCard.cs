/*
 * Builds one shop card and gathers its changeable parts in an ItemStore, which is returned
 * attached to the card. Several alternatives are built on the same spot: the buy button, the equip
 * button, the full-stock plate and, for most kinds, the owned tick. Choosing between them is left
 * to the ItemStore. The small builders below each return the one node, label or renderer that it
 * needs to hold.
 */
namespace Velkori.Content;

/// <summary>The card on which a ware is sold.</summary>
public static class ShopCard
{
    public const float Width = 264;

    private const float Height = 456;
    private const float InnerWidth = 232;
    private const float StageY = 126;
    private const float ButtonY = -168;
    private const float ButtonHeight = 74;

    public static ItemStore Build(Node card, Ware ware, Przewijak carousel)
    {
        // Read once and before anything is added, because the property checks the slot and throws
        // on a mismatch.
        var offer = ware.Offer;
        // Eight units taller and four lower: the top stays at 228 while the bottom goes from -228
        // to -236.
        card.Card(Width, Height + 8).At(0, -4);
        card.Image(Art.ShopStageTint, 0, StageY).Tinted(Color.Hex(ware.Backdrop));
        card.Image(Art.ShopStage, 0, StageY);
        // The stage stays outside the holder, so moving or scaling the holder or the picture
        // leaves the backdrop in place.
        var holder = card.Child("Picture holder", 0, StageY);
        var picture = holder.Child("Picture");
        ware.Draw(picture);

        var buy = card.PlateButton("Buy", Skin.Green, InnerWidth, ButtonHeight).At(0, ButtonY);
        // Same size as the button, so it covers the green; the words and the price are added to
        // the face after it.
        var tooDear = buy.Face!.Plate(Skin.Steel, InnerWidth, ButtonHeight);
        var equip = card.PlateButton("Equip", Skin.Violet, InnerWidth, ButtonHeight).At(0, ButtonY);

        // The initializer runs before Add, so the entry has all its parts when it is attached. An
        // upgrade's description is 76 high around -50 and ends at -88, which clears the level bar
        // at -110; for other kinds it is 104 high around -66 and reaches -118.
        var entry = card.Add(new ItemStore
        {
            Id = offer.Slot,
            Kind = offer.Kind,
            ExpLewelTOUnlock = offer.District,
            Price = offer.Prices,
            PrzewijakSkr = carousel,
            Grafika_Kont = holder,
            Grafika = picture,
            GrafikaLock = Lock(card, ware),
            LabelDostepneOd = card.Words(34, InnerWidth).Plain().At(0, -104),
            Tytul_Label = card.Text(ware.Title, 28, InnerWidth).Plain().At(0, 14),
            Opis_Label = card.Text(ware.Title + 1, 19, InnerWidth, offer.Kind == ShopKind.Upgrade ? 76 : 104).Plain(UiColors.SoftInk)
                .At(0, offer.Kind == ShopKind.Upgrade ? -50 : -66),
            Rodzaj_Label = KindTag(card, offer).At(0, StageY - 75),
            UpgratePasek = LevelBar(card),
            Btn = buy.Node,
            TooDear = tooDear,
            Btn_Label = buy.Face!.Words(25, 102).At(-50, 3),
            Pice_Label = Price(buy.Face!),
            BtnEquip = equip,
            BtnEquipTlo = equip.Face!.FindInChildren<Renderer>()!,
            BtnEquip_Label = equip.Face!.Words(29, InnerWidth - 44).At(0, 3),
            MamToV = OwnedMark(card, offer.Kind),
            Pelny = Full(card),
            IloscDetalicznych = Badge(card, 88, StageY - 58),
            Dostepny = Sparkle(card),
        });
        // Wired last, since the handlers are methods of the entry, which in turn needed both
        // buttons.
        buy.OnClick(entry.Buy);
        equip.OnClick(entry.Equip);
        return entry;
    }

    /// <summary>A number on a red disc. Hiding the label hides the disc.</summary>
    internal static Label Badge(Node parent, float x, float y)
    {
        var label = parent.Number(23, 28).At(x, y);
        // The final Sorted(-1) applies to the disc, not to the label, and puts it behind the
        // number.
        label.Node.Sorted(2).Hidden().Image(Art.UiBadge).Sorted(-1);
        return label;
    }

    // What is sold by the piece is kept until it is used, so it wears no tag; its stock says the rest.
    private static Label KindTag(Node card, ShopOffer offer) => offer.Kind switch
    {
        ShopKind.Retail => card.Words(17, 150),
        ShopKind.Upgrade => card.Text(TextSlot.Upgrade, 17, 150),
        ShopKind.Unlockable => card.Text(TextSlot.Unlockable, 17, 150),
        ShopKind.SingleUse => card.Text(TextSlot.SingleUse, 17, 150),
        _ => card.Text(offer.Slot < EquipSlot.YellowBee ? TextSlot.Character : TextSlot.Cars, 17, 150),
    };

    /// <summary>A shadow of the ware behind a padlock, to keep the player guessing.</summary>
    private static Node Lock(Node card, Ware ware)
    {
        var locked = card.Child("Lock");
        locked.Image(Art.ShopStageTint, 0, StageY).Tinted(Color.Hex(0x8A7FB5));
        locked.Image(Art.ShopStage, 0, StageY);
        // Draws the ware a second time under a dark tint, so the shadow follows any change to the
        // picture. The lock brings its own stage to cover the real one.
        ware.Draw(locked.Child("Shadow", 0, StageY).Tinted(Color.Hex(0x1C1136)));
        locked.Image(Art.IconLock, 0, 26).Scaled(1.5f);
        locked.Text(TextSlot.AvailableFrom, 22, InnerWidth).Plain(UiColors.SoftInk).At(0, -62);
        return locked;
    }

    /// <summary>A tick in place of the buy button, or on the picture where the equip button takes that place.</summary>
    private static Node OwnedMark(Node card, ShopKind kind)
    {
        var mark = card.Image(Art.ButtonRoundGreen, 0, ButtonY);
        // A child of the mark, so the tick moves and shrinks with it when the mark goes to the
        // picture.
        mark.Image(Art.IconCheck, 0, 3);
        return kind == ShopKind.Equipment ? mark.At(92, StageY + 62).Scaled(0.55f) : mark;
    }

    private static Node Full(Node card)
    {
        var full = card.Child("Full", 0, ButtonY).Hidden();
        full.Plate(Skin.Steel, InnerWidth, ButtonHeight);
        full.Text(Phrase.StockFull, 25, InnerWidth - 24).On(Skin.Steel).At(0, 3);
        return full;
    }

    private static SpriteRenderer LevelBar(Node card)
    {
        var bar = card.Child("Level", 0, -110);
        bar.Fill(Rect.Around(Vector2.Zero, new Vector2(212, 18)), Color.Hex(0x5C4F8C));
        var level = bar.Image(Art.ShopLevel);
        bar.Image(Art.ShopLevelFrame);
        // The middle layer alone is returned, so the level can change without touching the tray or
        // the frame.
        return level.Get<SpriteRenderer>();
    }

    private static Label Price(Node button)
    {
        var purse = button.Purse(58, 3, 152);
        // The label's parent is scaled, not the label, so that the whole purse shrinks: 152
        // becomes about 94, which fits the right half of the button.
        purse.Node.Parent!.Scale = 0.62f;
        return purse;
    }

    private static Node Sparkle(Node card)
    {
        var mark = card.Child("Affordable", 94, StageY + 64).Hidden();
        var sparkle = mark.Image(Art.MenuSparkle);
        // The loop scales and turns the child, which leaves the mark free to be shown and hidden
        // as a whole.
        mark.Add(new Animator()).Loop("Twinkle", 1.1f).Scale(sparkle, 0.4f, 0.9f).Angle(sparkle, -12, 12);
        return mark;
    }
}
