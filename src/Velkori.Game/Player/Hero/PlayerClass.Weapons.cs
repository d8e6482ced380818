/*
 * Lets the hero find targets and fire without aiming. CoJakisCZas switches his two eyes on in
 * turn, and an eye being switched off sets WidzizR or WidzizL. Their setters call ObracajDoCelu,
 * which turns him and sets the animator's Fire flag. The clip's events come back through
 * AnimPrzakaznik to Fire and Fire6b, which check the ammunition and send the shot through
 * Discharge or FireThreeWays to Shoot.
 */
namespace Velkori.Game;

// The hero never aims by hand: his eyes look for targets, and the firing clips pull the trigger.
public sealed partial class PlayerClass
{
    public const int Shotgun = 3, DualGuns = 6, HyperLaser = 7, Railgun = 9;

    /// <summary>By weapon: the code of its bullet, whether it throws a shell, and its sound where that is a resource.</summary>
    private static readonly (int Code, bool Shell, string? Sound)[] Arsenal =
    [
        (0, false, null), (1, true, "GunSilent"), (2, true, "Shot_Shel"), (3, true, "Gun_ShotGun"), (4, true, null),
        (5, false, "Gun_Laser"), (6, true, null), (5, false, "Gun_Laser"), (5, false, "weapon_laser_009"), (7, false, "railgun_003"),
    ];

    public required Node OczyR, OczyL;
    public required Node Lufa, LufaUp, LufaDown, Lufa2, RekaGun, WyrzutniaG;
    public required Node[] Bronie;
    public required Node?[] BronieDubble;
    public required Template Pocisk, Uska, Granat;
    public required SoundClip JumpAudioGranad;

    public bool WidzizR
    {
        get;
        set
        {
            field = value;
            ObracajDoCelu();
        }
    }

    public bool WidzizL
    {
        get;
        set
        {
            field = value;
            ObracajDoCelu();
        }
    }

    /// <summary>The weapon in his hand.</summary>
    public int RodzajBroni
    {
        get;
        set
        {
            field = value;
            // All weapons and their layers go off first, so that just the new one is shown and
            // animated. The value must be a valid index of Bronie and BronieDubble.
            PutWeaponsAway();
            Bronie[value].Active = true;
            BronieDubble[value]?.Active = true;
            // Weapon 0 has layer 6, so weapons 1 to 5 keep their own number and later ones move up
            // by one: 6 uses layer 7 and 9 uses layer 10.
            Anim.SetLayerWeight(LayerOf(value), 1);
            if (value >= DualGuns)
                Log.Debug("!!!!!!!!!!!!!");
        }
    }

    /// <summary>The animator layer that holds a weapon's clips.</summary>
    public static int LayerOf(int weapon) => weapon switch { 0 => 6, <= 5 => weapon, _ => weapon + 1 };

    public bool SprawdzCzySaNaboje(int weapon)
    {
        // Weapon 0 needs no rounds. For any other, an empty count does more than return false: it
        // also has Run change the weapon.
        if (weapon == 0 || Run.Ammo[weapon] > 0)
            return true;
        Run.ZmienBronBoBrakAmmo();
        return false;
    }

    public void Fire(int weapon)
    {
        if (!SprawdzCzySaNaboje(weapon))
            return;
        if (weapon == Railgun)
            View.Shake(0.7f, 0.6f);
        if (weapon != 0)
            Run.AmmoChange(weapon, -1);

        // The three shots of this weapon cost the single round taken above.
        if (weapon == HyperLaser)
            Start(FireThreeWays());
        else
            Discharge(weapon, Lufa);
    }

    /// <summary>The second of the two guns, which shares the first one's round.</summary>
    public void Fire6b()
    {
        if (SprawdzCzySaNaboje(DualGuns))
            Discharge(DualGuns, Lufa2);
    }

    public void FireUtitiles(int id)
    {
        if (id != UtilityId.Grenade)
            return;
        Log.Debug("Fire");
        Pools.Base.Spawn(Granat, WyrzutniaG.Pose).Get<Body>().Velocity = 20 * WyrzutniaG.Right;
        Audio.Audio3S(JumpAudioGranad, Pitch(0.78f, 1.45f), 1);
        View.Przyblizenie = 10;
    }

    private void PutWeaponsAway()
    {
        for (int weapon = 0; weapon < Bronie.Length; weapon++)
        {
            Bronie[weapon].Active = false;
            BronieDubble[weapon]?.Active = false;
            Anim.SetLayerWeight(LayerOf(weapon), 0);
        }
    }

    private void Discharge(int weapon, Node muzzle)
    {
        // Where the table has no sound, the weapon decides below: 6 takes Gun_Short_Burst, 0 takes
        // Gun_Bow and 4 takes Gun_Machine.
        var (code, shell, sound) = Arsenal[weapon];
        if (shell)
            Pools.Base.Spawn(Uska, weapon == DualGuns ? muzzle.Pose : RekaGun.Position);
        Shoot(code, muzzle);
        if (sound is not null)
            Audio.Audio2FromString(sound, Pitch(0.82f), 1);
        else if (weapon == DualGuns)
            Audio.Audio2S(Run.Gun_Short_Burst, Pitch(1.12f, 1.43f), 1);
        else
            Audio.Audio2S(weapon == 0 ? Run.Gun_Bow : Run.Gun_Machine, Pitch(0.82f), 1);
    }

    private void Shoot(int code, Node muzzle)
    {
        // Spawn is given only the shared template and a pose, so the code travels through Road and
        // must be set before the bullet appears.
        Road.RodzajAmmoPlayer = code;
        Fx.Spawn(Pocisk, muzzle.Pose);
    }

    private Routine FireThreeWays()
    {
        yield return Wait.Frame;
        Shoot(Arsenal[HyperLaser].Code, Lufa);
        Audio.Audio2FromString("Gun_Laser", Pitch(1.82f, 2.23f), 1);
        // The frame's pause keeps code 5 in Road for the first bullet before the next Shoot
        // replaces it with 6.
        yield return Wait.Frame;
        Shoot(Arsenal[DualGuns].Code, LufaDown);
        yield return Wait.Frame;
        Shoot(Arsenal[DualGuns].Code, LufaUp);
        Audio.Audio2S(Run.Gun_Short_Burst, Pitch(1.12f, 2.43f), 1);
    }

    // Once the target is gone he goes on facing where it was, until his way is set again.
    private void ObracajDoCelu()
    {
        // Left wins when both sides have a target. In the air the Fire flag can be cleared but not
        // raised, so he starts shooting only on the ground.
        bool sees = WidzizL || WidzizR;
        if (sees)
            wPrawoPatrz = !WidzizL;
        if (!sees || grounded)
            Anim.Set("Fire", sees);
        Anim.Set("dubble", WidzizL && WidzizR);
    }

    private Routine CoJakisCZas()
    {
        for (bool right = true; ; right = !right)
        {
            // Switching an eye off is what makes it report, so each side is renewed every 0.2
            // seconds from what it saw in its own 0.1.
            yield return Wait.Seconds(0.1f);
            (OczyR.Active, OczyL.Active) = (right, !right);
        }
    }
}
