namespace Velkori.Content;

public static partial class Ui
{
    // Wider and higher than any screen, even for a window that is still a tenth of its size.
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(60_000, 20_000));

    /// <summary>The face of a button, with outline, lip and gloss.</summary>
    public static Node Plate(this Node parent, Skin skin, float width, float height) =>
        parent.Panel(skin.Plate, width, height, 34).At(0, -2);

    /// <summary>The dark bed of a number.</summary>
    public static Node Pill(this Node parent, float width, float height = 48, Color? color = null) =>
        parent.Flat(Art.UiPillTint, width, height, 25, color ?? UiColors.Ink.WithAlpha(0.8f));

    /// <summary>A flat rectangle with round corners.</summary>
    public static Node Slab(this Node parent, float width, float height, Color color) =>
        parent.Flat(Art.UiSlabTint, width, height, 18, color);

    /// <summary>A cream card with outline, lip and shadow.</summary>
    public static Node Card(this Node parent, float width, float height) => parent.Panel(Art.UiCard, width, height, 48);

    /// <summary>A banner whose band is 70 high; its tails take 36 of the width on each side. Notices keep clear of it.</summary>
    public static Node Ribbon(this Node parent, float width)
    {
        var ribbon = parent.Child("Ribbon");
        ribbon.Panel(Art.UiRibbon, width, Art.UiRibbon.Bounds.Size.Y, 64).At(0, -8).Add(new Title());
        return ribbon;
    }

    /// <summary>A banner with a title.</summary>
    public static Node Ribbon(this Node parent, int slot, float width)
    {
        var ribbon = parent.Ribbon(width);
        ribbon.Text(slot, 40, width - 110, 48).Capitals();
        return ribbon;
    }

    /// <summary>A coin and a yellow number on a pill. The number is returned; its node's parent is the whole.</summary>
    public static Label Purse(this Node parent, float x, float y, float width = 190, int value = 0)
    {
        var purse = parent.Child("Purse", x, y);
        purse.Pill(width);
        purse.Image(Art.UiCoin, 22 - width / 2).Scaled(1.1f);
        return purse.Number(36, width - 76, value).Colored(UiColors.Money).At(18, 0);
    }

    /// <summary>A key of the keyboard with a letter or a word on it.</summary>
    public static Node KeyCap(this Node parent, string legend, float width = 60)
    {
        var cap = parent.Panel(Art.UiKey, width, 60, 20);
        cap.Digits(28, text: legend).Colored(UiColors.Ink).At(0, 4).Outlined = false;
        return cap;
    }

    /// <summary>An arrow key; at 0 degrees it points right.</summary>
    public static Node KeyCap(this Node parent, float angle)
    {
        var cap = parent.Panel(Art.UiKey, 60, 60, 20);
        cap.Image(Art.UiKeyArrow, 0, 5).Turned(angle);
        return cap;
    }

    /// <summary>Darkens all that lies behind, and takes its touches and keys.</summary>
    public static Node Dimmer(this Node parent) => parent.Fill(Everywhere, UiColors.Dimmer).With(new TouchBlocker());

    /// <summary>
    /// Makes a node a modal window: a dimmer, a frame, and a title on the top edge. There is room for content from 36 within the
    /// sides and the bottom, and from 60 below the top.
    /// </summary>
    public static Node Dialog(this Node root, float width, float height, int? title = null)
    {
        root.Sorted(SortLayer.Windows).Dimmer();
        root.Panel(Art.UiWindow, width, height, 68);
        if (title is { } slot)
            root.Ribbon(slot, MathF.Min(width - 120, 560)).At(0, height / 2 - 10);

        return root;
    }

    /// <summary>A child that springs open at its own pace, however slowly the game is running.</summary>
    public static Node PopUp(this Node parent)
    {
        var window = parent.Child("Window");
        parent.Add(new Animator { UsesRealTime = true }).Once("Open", 0.3f).Scale(window, 0.6f, 1.04f, 0.99f, 1);
        return window;
    }

    /// <summary>A child that stays on an edge or in a corner of the screen: -1 is left or bottom, 1 is right or top.</summary>
    public static Node Corner(this Node parent, float x, float y) => parent.Child("Corner").With(new Anchor(x, y));

    private static Node Flat(this Node parent, Sprite sprite, float width, float height, float border, Color color)
    {
        var panel = parent.Panel(sprite, width, height, border);
        panel.Get<SpriteRenderer>().Color = color;
        return panel;
    }
}
