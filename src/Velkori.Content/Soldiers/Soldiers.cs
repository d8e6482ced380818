/*
 * Lists the infantry as templates, each made from a row of values. InCity and InBase wrap a row in
 * a recipe that runs SoldierBuilder, and the city's version then adds the sensors. Fill hands the
 * fighters and the bosses to the road's generator in three lists. The Tourist stands apart: it has
 * no row and no Wrog, only a figure that dances.
 */
using static Velkori.Content.AlienBreed;

namespace Velkori.Content;

/// <summary>The aliens' infantry, in the city and in the bases.</summary>
public static class Soldiers
{
    /// <summary>
    /// The looks must stay above the templates: static fields are initialised from top to bottom,
    /// and a row that read a look declared further down would get null.
    /// </summary>
    private static readonly AlienLook Private = new(Stalker, Art.AlienTorso, Art.AlienRayGun);
    private static readonly AlienLook Rifleman = new(YellowStalker, Art.AlienTorsoArmoured, Art.AlienRifle, Art.AlienHelmet);
    private static readonly AlienLook Gunner = new(Cyclops, Art.AlienTorsoArmoured, Art.AlienCannon);
    private static readonly AlienLook Arsonist = new(Triclops, Art.AlienTorsoTanks, Art.AlienFireFlask);
    /// <summary>
    /// Copies the arsonist's look and changes only the weapon, so a new torso or breed there shows
    /// here too.
    /// </summary>
    private static readonly AlienLook Miner = Arsonist with { Weapon = Art.AlienCannon };
    private static readonly AlienLook Scientist = new(Boffin, Art.AlienTorso, Art.AlienLaserGun);

    /// <summary>Too startled to fire at a car that keeps its speed, which is what lets a beginner's one heart last.</summary>
    public static readonly Template Grunt = InCity(new("Grunt", Private, Life: 5, Reward: 1) { WindUp = 0.92f });

    /// <summary>
    /// Its two shots leave at 0.5 and 0.7 seconds, both before a car at full speed, which needs
    /// 0.9, can reach it.
    /// </summary>
    public static readonly Template Trooper = InCity(new("Trooper", Rifleman, Life: 10, Reward: 2) { WindUp = 0.5f, Volley = 2 });

    public static readonly Template Bouncer =
        InCity(new("Bouncer", new(PinkStalker, Art.AlienTorsoRing, Art.AlienRayGun, Art.AlienCrashHelmet), Life: 20, Reward: 2)
        {
            WindUp = 0.6f,
            Revives = 2,
        });

    /// <summary>
    /// Sets no WindUp, as a throw has its own fixed timing.
    /// </summary>
    public static readonly Template Firebug = InCity(new("Firebug", Arsonist, Life: 10, Reward: 3) { Attack = SoldierAttack.Flask });

    /// <summary>
    /// The wind-up of 0.4 leaves 0.18 seconds for the startled jump before it aims.
    /// </summary>
    public static readonly Template Rocketeer =
        InCity(new("Rocketeer", Gunner, Life: 30, Reward: 4) { Attack = SoldierAttack.Rocket, WindUp = 0.4f, Size = 1.15f });

    /// <summary>
    /// The beam has no shot template, so the builder fits a laser.
    /// </summary>
    public static readonly Template Zapper = InCity(new("Zapper", Scientist, Life: 30, Reward: 30) { Attack = SoldierAttack.Beam });

    /// <summary>Off duty, and bouncing on somebody's furniture.</summary>
    public static readonly Template Reveller =
        InCity(new("Reveller", new(Triclops, Art.AlienTorsoHoliday, Art.AlienMaraca, Art.AlienPartyHat), Life: 5, Reward: 2)
        {
            Dances = true,
            Speed = 0,
        });

    /// <summary>
    /// Reaction and WindUp add up: the first shot comes 1.3 seconds after it sees the hero.
    /// </summary>
    public static readonly Template Guard =
        InBase(new("Guard", Private, Life: 15, Reward: 5) { Reaction = 0.5f, WindUp = 0.8f, Drop = BaseLoot.AmmoCrates[1] });

    /// <summary>
    /// Keeps the default reaction of 0.6, so its shots come 1.1 and 1.3 seconds after it sees the
    /// hero.
    /// </summary>
    public static readonly Template Sergeant =
        InBase(new("Sergeant", Rifleman, Life: 40, Reward: 8) { WindUp = 0.5f, Volley = 2, Drop = BaseLoot.AmmoCrates[1] });

    public static readonly Template Cannoneer = InBase(new("Cannoneer", Gunner, Life: 70, Reward: 12)
    {
        Attack = SoldierAttack.Plasma,
        WindUp = 0.8f,
        Size = 1.15f,
        Speed = 1.5f,
        Drop = Rewards.HomingCoin,
    });

    /// <summary>
    /// Fires the same bullet template as the cannoneer, but with bullet kind 2 instead of 1.
    /// </summary>
    public static readonly Template Sapper = InBase(new("Sapper", Miner, Life: 100, Reward: 18)
    {
        Attack = SoldierAttack.Mine,
        WindUp = 0.6f,
        Speed = 3,
        Drop = Rewards.HomingCoin,
    });

    public static readonly Template Professor =
        InBase(new("Professor", Scientist, Life: 200, Reward: 30) { Attack = SoldierAttack.Beam, Drop = Rewards.HomingCoin });

    /// <summary>
    /// With the default wind-up it is never startled: its shots leave at 0.22, 0.42 and 0.62
    /// seconds into the attack. The longer reaction is what gives the player time.
    /// </summary>
    public static readonly Template Captain =
        InBase(new("Captain", new(Cyclops, Art.AlienTorsoOfficer, Art.AlienRifle, Art.AlienCaptainCap), Life: 180, Reward: 40)
        {
            Volley = 3,
            Reaction = 0.9f,
            Size = 1.5f,
            Drop = BaseLoot.AmmoCrates[1],
        });

    /// <summary>
    /// Has no Drop, so that field stays null. Its attack is a single shot, as Volley keeps its
    /// default of 1.
    /// </summary>
    public static readonly Template Warlord =
        InBase(new("Warlord", new(Triclops, Art.AlienTorsoOfficer, Art.AlienCannon, Art.AlienHornedHelmet), Life: 900, Reward: 80)
        {
            Attack = SoldierAttack.Mine,
            Reaction = 0.9f,
            Size = 1.7f,
        });

    /// <summary>A tourist who has only come to look, and is gone as soon as the car reaches it.</summary>
    public static readonly Template Tourist = new("Tourist", root =>
    {
        // The body is very light, so it hardly slows what hits it, and its fixed rotation keeps it
        // upright.
        root.OnLayer(Layers.PickUp).Sorted(SortLayer.Enemies).With(new Wrog1()).Body(mass: 0.05f).FixedRotation = true;
        root.Box(0.7f, 2 * AlienFigure.MiddleHeight);
        var figure = new AlienFigure(root.Child("Figure").Flipped(), new(Cyclops, Art.AlienTorsoHoliday, Art.AlienMaraca));
        // Declares the dance alone, so this animator has no attack, flinch or death to play.
        new SoldierMoves(figure, root.Add(new Animator())).Dance();
    });

    /// <summary>
    /// Reveller and Tourist are in none of these lists.
    /// </summary>
    public static void Fill(LewelSpawn road)
    {
        road.Wrogowie = [Grunt, Trooper, Bouncer, Firebug, Rocketeer, Zapper];
        road.WrogoiweBaza = [Guard, Sergeant, Cannoneer, Sapper, Professor];
        road.Bossy = [Captain, Warlord];
    }

    private static Template InBase(SoldierKind kind) => new(kind.Name, root => SoldierBuilder.Build(root, kind));

    /// <summary>
    /// The sensors need the finished Wrog, so they come after Build.
    /// </summary>
    private static Template InCity(SoldierKind kind) =>
        new(kind.Name, root => SoldierBuilder.AddCitySensors(SoldierBuilder.Build(root, kind)));
}
