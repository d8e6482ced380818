/*
 * Puts together the hero's node tree and connects it to PlayerClass. The root holds the body, the
 * probes and the eyes; a child named Figure holds the visible figure, the muzzles and the
 * animator. PlayerClass is created once the nodes that it refers to exist, then the eyes and the
 * animation relay, which point back to it. HeroMoves comes last, because its states need the
 * finished figure, the guns and the relay.
 */
namespace Velkori.Content;

/// <summary>The hero on foot.</summary>
public static class Hero
{
    /// <summary>From his soles to his origin.</summary>
    public const float StandingHeight = 0.72f;

    // Between the orders that a door's leaves take when they are behind him and in front of him.
    private const int Order = 5;

    public static readonly Template Template = new("Bohater", root =>
    {
        var body = root.OnLayer(Layers.Player).Sorted(SortLayer.Default, Order).Add(new Body { FixedRotation = true });
        root.Chamfered(0.7f, 1.4f, cut: 0.15f).Friction = 0;
        // The Player layer does not meet Coin but Smasher does, so this trigger, wider than the
        // body, is what touches coins.
        root.Child("Coin reach").OnLayer(Layers.Smasher).Box(1, 1.6f).IsTrigger = true;

        // A halo, so that the eye finds him at once among the soldiers.
        root.Sprite(Art.Glow, 0, 0.1f).Scaled(1.9f).Tinted(Color.Hex(0x9FF5EA, 0.4f)).Sorted(SortLayer.Rooms, -Order + 1);

        var parachute = Parachute(root.Child("Spadochron", 0, 0.5f).Hidden());
        // Muzzles and throwing point hang here so that they turn with the figure. Probes and eyes
        // stay on the root, where turning it does not swap left and right.
        var turned = root.Child("Figure");
        var figure = HeroFigure.Standing(turned, 0, -StandingHeight);
        // No state in HeroMoves moves this arm along y, so the lowered position lasts.
        figure.Arm.LocalY -= 0.07f;
        // Parallel to Armoury.Weapons: the index is the weapon number, here and in HeroMoves.
        var guns = Array.ConvertAll(Armoury.Weapons, weapon => figure.Hand.Sprite(weapon.Look.Sprite).Hidden());
        guns[0].Active = true;
        // As long as guns, so that it takes the same weapon number; every entry but that of the
        // dual guns stays null.
        var secondGuns = new Node?[guns.Length];
        secondGuns[PlayerClass.DualGuns] = figure.BackHand.Sprite(Armoury.Weapons[PlayerClass.DualGuns].Look.Sprite).Hidden();
        var secondAim = turned.Child("Second aim", 0, 0.2f);

        var animator = turned.Add(new Animator());
        // The ground probe sits at -0.55 with a radius of 0.28 and so reaches down to -0.83, which
        // is 0.11 below the soles at -0.72.
        var hero = root.Add(new PlayerClass
        {
            myRig = body,
            Footsteps = root.Add(new SoundSource { Clip = Sfx.Footsteps, Volume = 0.35f, Loop = true, PlayOnEnable = true }),
            MaxSpeed = 5,
            ForceSpeed = 60,
            JumpVel = 19,
            LCheck = root.Child("Left probe", -0.4f),
            RChecl = root.Child("Right probe", 0.4f),
            GroundCheck = root.Child("Ground probe", 0, -0.55f),
            GroundRadious = 0.28f,
            whatIsGround = LayerMask.Of(Layers.Ground, Layers.Floor, Layers.Enemy, Layers.Traffic, Layers.Item),
            whatIsWall = LayerMask.Of(Layers.Wall),
            OczyR = root.Child("Right eye", 0, 0.05f).Hidden(),
            OczyL = root.Child("Left eye", 0, 0.05f).Hidden(),
            Anim = animator,
            Lufa = turned.Child("Lufa", 0.6f, -0.02f),
            LufaUp = turned.Child("LufaUp", 0.6f, 0.3f).Turned(4),
            LufaDown = turned.Child("LufaDown", 0.6f, -0.2f).Turned(-2),
            Lufa2 = secondAim.Child("Lufa2", 0.6f),
            RekaGun = figure.Hand,
            WyrzutniaG = turned.Child("Throw", 0.7f, 0.4f).Turned(14),
            Bronie = guns,
            BronieDubble = secondGuns,
            Pocisk = PlayerShots.Bullet,
            Uska = PlayerShots.Casing,
            Granat = PlayerShots.Grenade,
            JumpAudioGranad = Sfx.ThrowGrunt,
            SpadochronSkr = parachute,
        });
        var targets = LayerMask.Of(Layers.Enemy, Layers.BossZone, Layers.FlyingBossZone);
        hero.OczyR.Add(new OczyPlayer { PlayerSkr = hero, JestemR = true, LayerCelWidzi = targets });
        hero.OczyL.Add(new OczyPlayer { PlayerSkr = hero, LayerCelWidzi = targets });

        figure.Dress();

        var flash = figure.Torso.Sprite(Art.LootGlow, 0, 0.4f).Scaled(1.2f).Tinted(Color.Hex(0xF5484F)).Hidden();
        // HeroMoves calls this relay at set moments of a shot, so a shot's timing is kept in the
        // animation and not in PlayerClass.
        var relay = turned.Add(new AnimPrzakaznik { PlayerSkr = hero, AddElement = [figure.Wince, flash], WylaczElem = [figure.Scarf] });
        var moves = new HeroMoves(figure, animator);
        moves.DeclareBody();
        moves.DeclareFiring(relay, guns, secondAim);
    });

    private static spadochron Parachute(Node pack)
    {
        var canopy = pack.Sprite(Art.ChuteCanopy);
        var animator = pack.Add(new Animator());
        // The canopy lengthens before it spreads: at the second key its height is already 1.15 but
        // its width only 0.5. It then glides by itself.
        animator.Once("open", 0.45f).ScaleX(canopy, 0.1f, 0.5f, 1.15f, 1).ScaleY(canopy, 0.2f, 1.15f, 0.92f, 1).Then("glide");
        animator.Loop("glide", 1.2f).Angle(canopy, -10, 2).Squash(canopy, 1, 1.04f);
        // Has no successor, so the canopy stays shrunk to 0.01 once it has closed.
        animator.Once("close", 0.5f).ScaleX(canopy, 1, 0.3f, 0.01f).ScaleY(canopy, 1, 0.8f, 0.01f);
        return pack.Add(new spadochron { Anim = animator });
    }
}
