namespace Velkori.Game;

/// <summary>
/// Keeps each value of a record that was read (from the file or from the cloud copy) within what the game can sell or show, so
/// that an edited or damaged record cannot stall or break it. A count below 0 is 0; a float that is not finite is dropped. What
/// the game writes is held to the same limits, so that a read takes it back.
/// </summary>
public static class SaveLimits
{
    /// <summary>Far beyond any play, and far enough from overflow that a run's gains can still be added.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>Each grenade in stock is handed to the hero one by one at the start of a run.</summary>
    public const int MostStock = 9_999;

    /// <summary>The game's arrays have 40 slots. What lies beyond this many would only be copied at every save.</summary>
    public const int MostSlots = 1_000;

    /// <summary>A real record has some fifty pairs in all. A dictionary with more is damaged.</summary>
    public const int MostPairs = 1_000;

    /// <summary>Which dictionary has more pairs than a read takes; null when none has.</summary>
    public static string? TooManyPairs(MyData data)
    {
        (string Name, int Pairs)[] sizes =
        [
            (nameof(data.floatDict), data.floatDict?.Count ?? 0),
            (nameof(data.KupioneIntDict), data.KupioneIntDict?.Count ?? 0),
            (nameof(data.IntDict), data.IntDict?.Count ?? 0),
            (nameof(data.IntArrayDict), data.IntArrayDict?.Count ?? 0),
            (nameof(data.BoolDict), data.BoolDict?.Count ?? 0),
            (nameof(data.BoolArreyDict), data.BoolArreyDict?.Count ?? 0),
            (nameof(data.TimeSpanDict), data.TimeSpanDict?.Count ?? 0),
        ];
        return sizes.FirstOrDefault(size => size.Pairs > MostPairs) is { Name: { } name, Pairs: int pairs }
            ? FormattableString.Invariant($"{name} holds {pairs} pairs; a read takes {MostPairs}.")
            : null;
    }

    /// <summary>
    /// Bounds every value, settles every key that could not be written as it was read (see <see cref="SettledKeys"/>), and leaves room
    /// for the game's own keys in each form (see <see cref="RecordFit"/>).
    /// </summary>
    /// <param name="data">A record just read.</param>
    /// <param name="tells">Logs what is settled or left out.</param>
    public static MyData Bounded(MyData data, bool tells = true)
    {
        SettledKeys.Settle(data, tells);
        foreach (var (key, value) in data.IntDict?.ToList() ?? [])
            data.IntDict![key] = Bounded(key, value);

        Shorten(data.IntArrayDict);
        Shorten(data.BoolArreyDict);
        foreach (var (key, array) in data.IntArrayDict ?? [])
            Bound(key, array);

        DropNonFinite(data.floatDict);
        return RecordFit.Fitted(data, tells);
    }

    private static void DropNonFinite(Dictionary<string, float>? floats)
    {
        foreach (var (key, value) in floats ?? [])
        {
            if (!float.IsFinite(value))
                floats!.Remove(key);
        }
    }

    /// <summary>A count within what a load keeps, so that play never saves what the next start would cut.</summary>
    public static int Kept(int count) => Math.Clamp(count, 0, MostCount);

    /// <inheritdoc cref="Kept"/>
    public static int Added(int count, int gain) => (int)Math.Clamp((long)count + gain, 0, MostCount);

    public static int Bounded(string key, int value) =>
        key == SaveKeys.WybranyJezyk && value is < 0 or >= Language.Count ? Language.English : Math.Clamp(value, 0, MostCount);

    public static void Bound(string arrayKey, int[] array)
    {
        int most = MostOf(arrayKey);
        for (int i = 0; i < array.Length; i++)
            array[i] = Math.Clamp(array[i], 0, most);
    }

    private static void Shorten<T>(Dictionary<string, T[]>? arrays)
    {
        foreach (var (key, array) in arrays?.Where(pair => pair.Value.Length > MostSlots).ToList() ?? [])
            arrays![key] = array[..MostSlots];
    }

    private static int LongestIn<T>(Dictionary<string, T[]>? arrays) => arrays?.Values.Max(array => (int?)array.Length) ?? 0;

    /// <summary>The most that a load keeps in a slot of the array under the key.</summary>
    public static int MostOf(string arrayKey) => arrayKey switch
    {
        SaveKeys.UpgrateItems => UpgradeSlot.TopLevel,
        SaveKeys.EquipItems => EquipState.Equipped,
        SaveKeys.DetalicznyItems => MostStock,
        _ => MostCount,
    };
}
