/*
 * Turns one SoldierKind into a working soldier: a body, a collider for the living and one for the
 * corpse, a figure, a muzzle and the Wrog component that ties them together. Build runs first and
 * declares the animation at its end, when the parts that the animation refers to exist.
 * AddCitySensors is a second step on the finished soldier, which only the city's templates take.
 */
namespace Velkori.Content;

/// <summary>Puts a foot soldier together. Its origin is its middle, and unmirrored it faces left.</summary>
internal static class SoldierBuilder
{
    private const float Width = 0.7f;
    private const float HalfHeight = AlienFigure.MiddleHeight;

    public static Wrog Build(Node root, SoldierKind kind)
    {
        // A big soldier grows upwards from the same soles, so that it sees and shoots at the height of the hero's chest.
        float rise = HalfHeight * (kind.Size - 1);
        // Mass grows with the square of the size: 0.75 at size 1, about 1.69 at size 1.5.
        var body = root.OnLayer(Layers.Enemy).Sorted(SortLayer.Enemies).Add(new Body
        {
            Mass = 0.75f * kind.Size * kind.Size,
            GravityScale = 0.6f,
            LinearDamping = 1,
            FixedRotation = true,
        });
        // Raising the middle by the same amount that the half height grows keeps the bottom at
        // -HalfHeight for every size.
        var living = root.Chamfered(Width * kind.Size, 2 * HalfHeight * kind.Size, cut: 0.15f, y: rise);
        living.Friction = 0.02f;
        // Low and wide for a body lying down, with its bottom on the same line as the soles. It
        // starts disabled, so that only one of the two shapes collides.
        var corpse = root.Chamfered(1.1f, 0.7f, cut: 0.15f, y: 0.35f - HalfHeight);
        (corpse.IsEnabled, corpse.Bounce, corpse.Friction) = (false, 0.35f, 0.8f);

        var shadow = root.Sprite(Art.Shadow, 0, -HalfHeight).Scaled(kind.Size);
        root.Add(new FootShadow(shadow.Get<SpriteRenderer>()));
        var figure = new AlienFigure(root.Child("Figure", 0, rise).Flipped().Scaled(kind.Size), kind.Look);
        // The right end of the weapon's sprite, converted to world units, puts the flash at the
        // tip of whichever weapon the look carries.
        var barrel = figure.Weapon.Child("Barrel", kind.Look.Weapon.Bounds.Max.X * Sprite.WorldUnit, 0.13f);
        var eyes = root.Child("Eyes");
        // The muzzle lies on the negative x side, which the soldier faces; a thrown shot leaves
        // from higher up. A dancer gets an empty mask, so it looks for nobody.
        var soldier = root.Add(new Wrog
        {
            Lifee = kind.Life,
            Nagroda = kind.Reward,
            predkosc = kind.Speed,
            TimeToShotInW = kind.Reaction,
            LiveRevive = kind.Revives,
            Zabawa = kind.Dances,
            pickUpSpam = kind.Drop,
            Kula = kind.Attack.Shot,
            KulaSound = kind.Attack.Sound,
            RodzajAmmo = kind.Attack.BulletKind,
            Lufa = root.Child("Muzzle", -0.8f * kind.Size, kind.Attack.IsThrown ? 0.6f : rise / 2 - 0.1f).Turned(kind.Attack.MuzzleAngle),
            OberalAudio = Sfx.AlienOuch,
            HaHa = Sfx.AlienLaugh,
            juuu = Sfx.AlienScream,
            OczkaKont = eyes,
            Oczka = [eyes.Child("Left eye"), eyes.Child("Right eye")],
            MaskaWidzi = kind.Dances ? default : LayerMask.Of(Layers.Player),
            Gun1_FireSprit = barrel.Sprite(Art.AlienFlash).Hidden(),
            impaktHiter = root.Zone("Flung", Layers.PropHitter, 1.2f, 1.2f).With(new impaktEnemy()).Hidden(),
            myRig = body,
            MainCol = living,
            BoxCol = corpse,
            Anim = root.Add(new Animator()),
        });
        // A kind without a shot has a null Kula, so the laser and both flags are set together
        // here.
        if (kind.Attack.Shot is null)
            (soldier.SpecialWeapon, soldier.Laser, soldier.Waponskr) = (true, true, Laser.AddTo(root, barrel));

        // Comes last, as the moves read the flash sprite and bind the soldier's methods as events.
        new SoldierMoves(figure, soldier.Anim).DeclareAll(soldier, kind, body, shadow);
        return soldier;
    }

    /// <summary>In the city a soldier also notices a car that has passed it, and dies of whatever lands on its head.</summary>
    public static void AddCitySensors(Wrog soldier)
    {
        soldier.Node.Zone("Crown", Layers.PlayerSensor, Width, 0.3f, y: HalfHeight).Add(new WrogCzujnik { WrogSkr = soldier });
        // The zone reaches from 2 to 6 units behind a soldier that faces left. Dancers go without
        // it.
        if (!soldier.Zabawa)
            soldier.OczkaKont.Zone("Behind", Layers.PlayerSensor, 4, 1, x: 4).Add(new WrogOczka { WrogSkr = soldier, IamRight = true });
    }
}
