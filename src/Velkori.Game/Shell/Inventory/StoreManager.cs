namespace Velkori.Game;

/// <summary>
/// What the player owns and has earned. The arrays are the save record's own, so a change in place reaches the file with the next save.
/// </summary>
public sealed partial class StoreManager : Component
{
    /// <summary>The length of each array.</summary>
    public const int Slots = 40;

    /// <summary>Set only once the inventory has loaded.</summary>
    public static StoreManager instance = null!;

    /// <summary>The first tutorial has been shown.</summary>
    public bool Tut1;

    /// <summary>The nitro tutorial has been shown.</summary>
    public bool Tut2;

    /// <summary>Levels, by <see cref="UpgradeSlot"/>.</summary>
    public int[] UpgrateItems { get; private set; } = [];

    public bool[] UnlockablesItems { get; private set; } = [];

    /// <summary>By <see cref="SingleUseSlot"/>.</summary>
    public bool[] SingleUseIrems { get; private set; } = [];

    /// <summary>An <see cref="EquipState"/> for each <see cref="EquipSlot"/>.</summary>
    public int[] EquipItems { get; private set; } = [];

    /// <summary>Counts, by <see cref="StockSlot"/>.</summary>
    public int[] DetalicznyItems { get; private set; } = [];

    /// <summary>By <see cref="Achievement"/>.</summary>
    public bool[] AchivZdobyte { get; private set; } = [];

    public bool IsEquipped(int slot) => EquipItems[slot] == EquipState.Equipped;

    /// <summary>Starts over with nothing but the first hat and the first vehicle. The consumables are left as they are.</summary>
    public void JesliPierwszyRaz()
    {
        Log.Debug("JesliPierwszyRaz");
        Save.SaveIntArray(SaveKeys.UpgrateItems, UpgrateItems = new int[Slots]);
        Save.SaveBoolArray(SaveKeys.UnlockablesItems, UnlockablesItems = new bool[Slots]);
        Save.SaveBoolArray(SaveKeys.SingleUseIrems, SingleUseIrems = new bool[Slots]);
        Save.SaveIntArray(SaveKeys.EquipItems, EquipItems = StartingEquipment());
        Save.SaveBoolArray(SaveKeys.AchivZdobyte, AchivZdobyte = new bool[Slots]);
    }

    /// <summary>Forgets the consumables.</summary>
    public void ClearStock() => Save.SaveIntArray(SaveKeys.DetalicznyItems, DetalicznyItems = new int[Slots]);

    protected override void OnWake()
    {
        Tut1 = Load.LoadBool(SaveKeys.Tut1);
        Tut2 = Load.LoadBool(SaveKeys.Tut2);
        LoadArrays();
        LoadCounters();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        if (InPlay)
        {
            WlaczEquipItems();
            Start(ShowFirstTutorial());
            Start(RecheckHarvest());
        }

        WlaczSingleUseItems();
    }

    private static int[] StartingEquipment()
    {
        var equipment = new int[Slots];
        equipment[EquipSlot.EverydayLook] = equipment[EquipSlot.YellowBee] = EquipState.Equipped;
        return equipment;
    }

    private static int[] Ints(string key) => Padded(key, Load.LoadIntArray(key), Save.SaveIntArray);

    private static bool[] Flags(string key) => Padded(key, Load.LoadBoolArray(key), Save.SaveBoolArray);

    private static T[] Padded<T>(string key, T[]? array, Action<string, T[]> save)
    {
        if (array is { Length: >= Slots })
            return array;

        Array.Resize(ref array, Slots);
        save(key, array);
        return array;
    }

    private void LoadArrays()
    {
        // A record that has lost only some of its arrays keeps the others.
        bool hasEquipment = Load.LoadIntArray(SaveKeys.EquipItems) is not null;
        string[] flagKeys = [SaveKeys.UnlockablesItems, SaveKeys.SingleUseIrems, SaveKeys.AchivZdobyte];
        bool hasFlags = flagKeys.Any(key => Load.LoadBoolArray(key) is not null);
        if (!hasEquipment && !hasFlags && Load.LoadIntArray(SaveKeys.UpgrateItems) is null)
            JesliPierwszyRaz();
        else if (!hasEquipment)
            Save.SaveIntArray(SaveKeys.EquipItems, StartingEquipment());

        UpgrateItems = Ints(SaveKeys.UpgrateItems);
        UnlockablesItems = Flags(SaveKeys.UnlockablesItems);
        SingleUseIrems = Flags(SaveKeys.SingleUseIrems);
        EquipItems = Ints(SaveKeys.EquipItems);
        DetalicznyItems = Ints(SaveKeys.DetalicznyItems);
        AchivZdobyte = Flags(SaveKeys.AchivZdobyte);
    }
}
