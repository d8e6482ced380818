/*
 * Builds the controls in the two lower corners and gives the run the nodes, renderers and labels
 * that belong to it. Sliding parts go through Drawer, which returns one node to move and one to
 * fill. The round buttons come from Socket, and the components added here take their presses. The
 * run's interface camera must be set before Build, because Steering hands it on.
 */
namespace Velkori.Content;

/// <summary>The lower corners of the display: nitro or the weapon on the left, and what can be fired on the right.</summary>
internal static class Equipment
{
    public static void Build(Node screen, Master run)
    {
        var left = screen.Corner(-1, -1);
        (run.UtitlesCarUi, var carPanel) = Drawer(left, "Car panel", reach: 1.7f);
        // Nested in the car panel's content, whose scale is back to 1, so the nitro drawer moves
        // with the car panel and its own reach still counts in full.
        var (nitro, gauge) = Drawer(carPanel, "Nitro", reach: 3.2f);
        run.UtitlesSide = [nitro];
        run.NitroPrel = NitroGauge(gauge.Child("Gauge", 48, 42));

        (run.BazaBronUI, var weaponPanel) = Drawer(left, "Weapon panel", reach: 1.5f);
        run.BazaBronUI.At(-200, 0).Hidden();
        Weapons(weaponPanel.Child("Weapon", 140, 48), run);
        Steering(left, run);

        var right = screen.Corner(1, -1);
        Holder(right, [Art.IconRocket, Art.IconShell], (icons, count) => new HolderUtitles { Ikonki = icons, Ile = count });
        // Has the same place in the corner as the holder above, but starts 150 lower through its
        // drawer; both answer to Space.
        Holder(right, [Art.IconGrenade], (icons, count) => new HolderUtit_Baza { Ikonki = icons, Ile = count }).At(0, -100);
        FireButton(right);

        if (Settings.Current.DeveloperButtons)
            left.RoundButton(Art.IconBolt, Skin.Violet, 56).At(48, 130).Node.Add(new btnPowerUpowy { PowerUpy = ["Nitro"] });
    }

    /// <summary>
    /// The rules slide a panel away by a fixed distance. A drawer goes that many times farther, and so takes it off the screen.
    /// </summary>
    private static (Node Slider, Node Content) Drawer(Node parent, string name, float reach)
    {
        // The outer node enlarges distances and the content undoes the enlargement, so pictures
        // keep their size: with a reach of 1.5, moving the slider by 200 shifts them by 300.
        var slider = parent.Child("Drawer").Scaled(reach).Child(name);
        return (slider, slider.Child("Content").Scaled(1 / reach));
    }

    private static SpriteRenderer NitroGauge(Node gauge)
    {
        var bed = gauge.Image(Art.DisplayNitroBed, 134);
        var level = bed.Image(Art.DisplayNitro);
        bed.Image(Art.DisplayNitroMarks);
        gauge.Image(Art.ButtonRoundBlue).Scaled(0.84f);
        var bolt = gauge.Image(Art.IconBolt, 0, 2).Scaled(0.82f);
        gauge.Add(new Animator()).Loop("Crackle", 0.7f).Scale(bolt, 1, 1.14f);
        return level.Get<SpriteRenderer>();
    }

    private static void Weapons(Node panel, Master run)
    {
        panel.Pill(240, 56);
        var weapons = Enumerable.Range(0, Master.WeaponCount).ToArray();
        // The three arrays run in parallel, so one index finds the gun, the bullets and the count
        // of one weapon. Their entries lie on top of each other in the panel.
        run.GunsSprite = Array.ConvertAll(weapons, weapon => Centred(panel.Child("Gun", -58, 2), PictureOf(weapon)));
        run.AmmoSprite = Array.ConvertAll(weapons, _ => panel.Image(Art.IconBullets, 24));
        run.AmmoLabel = Array.ConvertAll(weapons, _ => panel.Number(36, 62).At(74, 0));
        run.GunsSprite[0].Image(Art.IconEndless, 112, -2).Scaled(1.2f);

        // Weapon 0 is the blaster and does not look into the run's table; for the others the table
        // must be filled before the display is built.
        Sprite PictureOf(int weapon) => (weapon == 0 ? WeaponLook.Blaster : WeaponLook.OfUpgrade(run.indexBroniWsklepnie[weapon])).Sprite;
    }

    private static Node Centred(Node place, Sprite sprite)
    {
        // The smaller ratio keeps the whole picture inside 112 by 70 without stretching: 224 by 70
        // gives 0.5 and 1, so it is drawn at half size. The offset then cancels a pivot that is
        // off centre.
        var fit = new Vector2(112, 70) / sprite.Bounds.Size;
        float scale = MathF.Min(fit.X, fit.Y);
        place.Image(sprite).Scaled(scale).LocalPosition = -sprite.Bounds.Center * scale;
        return place;
    }

    private static Node Holder(Node corner, Sprite[] icons, Func<Node[], Label, UtilityHolder> create)
    {
        var (slider, content) = Drawer(corner, "Holder", reach: 1.5f);
        var button = Socket(content, "Utility", "SPACE", 108).At(-70, 80).Key(InputKey.Space);
        var shown = Array.ConvertAll(icons, icon => button.Face!.Image(icon));
        var count = button.Face!.Number(24, 26).At(-34, 32);
        count.Node.Sorted(2).Image(Art.UiBadge).Sorted(-1);
        button.PressChanged += slider.Add(create(shown, count)).OnPress;
        return slider;
    }

    private static void FireButton(Node corner)
    {
        var button = Socket(corner, "Fire", "F", 60).At(-180, 80).Key(InputKey.F);
        button.Face!.Image(Art.IconAim);
        button.OnClick(corner.Add(new ButonFire { Button = button.Node.Hidden() }).OnClick);
    }

    /// <summary>A round button with the name of its key beneath.</summary>
    private static Button Socket(Node parent, string name, string key, float keyWidth)
    {
        var button = parent.BareButton(name, 96, 96);
        button.Face!.Image(Art.DisplaySocket);
        button.Face!.KeyCap(key, keyWidth).At(0, -54).Scaled(0.5f).Sorted(1);
        return button;
    }

    private static void Steering(Node corner, Master run)
    {
        var pad = corner.Child("Steering", 100, 150);
        var (left, right) = (pad.Image(Art.IconArrow, -40).Flipped(), pad.Image(Art.IconArrow, 40));
        pad.Add(new TouchKontrol
        {
            Kam = run.UICAm,
            BTNL = left.Get<SpriteRenderer>(),
            BTNR = right.Get<SpriteRenderer>(),
            ColorOn = Color.White.WithAlpha(0.3f),
        });
    }
}
