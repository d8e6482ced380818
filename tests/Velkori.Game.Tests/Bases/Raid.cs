namespace Velkori.Game.Tests;

/// <summary>A run whose base stands right at the start, so that a test need not drive the road first.</summary>
internal sealed class Raid : IDisposable
{
    private readonly Bot bot;

    public Raid(int district = 0, Action? prepare = null, int seed = 1)
    {
        Game = Headless.Run(seed, district, prepare);
        bot = new Bot(Game, seed);
        var road = LewelSpawn.instance;
        (road.spamujBaze, road.PozSrodek.X, road.NewStart.X) = (true, -100, Run.Player.X + 1);
        Game.Until(() => Baza.instance.Exists(), seconds: 1);
    }

    public static Baza Base => Baza.instance;

    public static PlayerClass Raider => PlayerClass.instance;

    public static DrzwiWgore Lift => DrzwiWgore.instance;

    public Headless Game { get; }

    public Master Run => Game.Master;

    public List<Wrog> Garrison => Game.All<Wrog>().FindAll(soldier => soldier.Wwiezy && !soldier.zbity);

    public bool IsWon => Org.LewelZdobyty > 0 && Run.JestemSamochodem;

    /// <summary>Writes a save that owns one upgrade.</summary>
    public static Action Owning(int upgradeSlot, int level) => () => Save.SaveIntArray(SaveKeys.UpgrateItems, OneSlot(upgradeSlot, level));

    public static T[] OneSlot<T>(int slot, T value)
    {
        var slots = new T[StoreManager.Slots];
        slots[slot] = value;
        return slots;
    }

    /// <summary>Lets the bot play until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 120) => Game.Until(() => condition() || Act(), seconds);

    /// <summary>Waits until the door has let the hero out upstairs.</summary>
    public Raid Upstairs()
    {
        Game.Until(() => Raider.Exists() && Raider.Node.Y > Base.Node.Y + World.Storey && !Raider.Stop, seconds: 15);
        return this;
    }

    /// <summary>Leaves the hero standing still upstairs, with nobody to fight.</summary>
    public Raid Alone()
    {
        Upstairs().Garrison.ForEach(soldier => soldier.Node.ReturnToPool());
        Raider.Release(0);
        Game.Wait(1);
        return this;
    }

    /// <summary>Posts a harmless soldier on the hero's storey, or so many storeys above it.</summary>
    public Wrog Post(float ahead, float life, Template? kind = null, int storeys = 0)
    {
        kind ??= Soldiers.Guard;
        var soldier = Game.Place<Wrog>(kind, ahead, storeys * World.Storey);
        (soldier.Lifee, soldier.predkosc, soldier.MaskaWidzi, soldier.pickUpSpam) = (life, 0, default, null);
        soldier.Node.ReturnToPool();
        soldier = Game.Place<Wrog>(kind, ahead, storeys * World.Storey);
        soldier.Wwiezy = true;
        return soldier;
    }

    public void Dispose() => Game.Dispose();

    private bool Act()
    {
        bot.Act();
        return false;
    }
}
