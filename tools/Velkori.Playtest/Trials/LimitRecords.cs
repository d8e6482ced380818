namespace Velkori.Playtest;

/// <summary>Save files at the edge of what a read takes: many keys that share one array, and records near each limit of a read.</summary>
internal static class LimitRecords
{
    // Each pair of a long key takes some 20 bytes besides its key and its value.
    private const int PairBytes = 24;

    private enum Edge
    {
        MostPairs,
        LongKeys,
        MostSlots,
        Everything,
    }

    /// <summary>Up to a dictionary's worth of new keys that refer to one array of up to the most slots, and perhaps a key of the game too.</summary>
    /// <param name="good">Progress, which is not changed.</param>
    /// <param name="random">Chooses all.</param>
    /// <param name="intKeys">The game's keys of int arrays.</param>
    /// <param name="boolKeys">The game's keys of bool arrays.</param>
    public static byte[] SharedArrays(MyData good, Random random, string[] intKeys, string[] boolKeys)
    {
        var data = Copy(good);
        bool ints = random.Next(2) == 0;
        string[] ours = ints ? intKeys : boolKeys;
        int slots = random.Next(1, SaveLimits.MostSlots + 1);
        string[] keys = [.. Enumerable.Range(0, random.Next(2, SaveLimits.MostPairs - ours.Length + 1)).Select(i => Key("Shared", i))];
        foreach (string key in keys)
        {
            int length = key == keys[0] ? slots : 0;
            if (ints)
                data.IntArrayDict![key] = [.. Enumerable.Range(0, length).Select(_ => random.Next(-9, 99_999))];
            else
                data.BoolArreyDict![key] = [.. Enumerable.Range(0, length).Select(_ => random.Next(2) == 0)];
        }

        string[] sharing = random.Next(4) == 0 ? [.. keys[1..], random.GetItems(ours, 1)[0]] : keys[1..];
        return MaybeSealed(SaveMutations.ShareArray(SaveMutations.Unsealed(data), sharing, keys[0]), random);
    }

    /// <summary>A dictionary at the most pairs, a file just under the largest with long keys or with arrays of the most slots, or all full.</summary>
    public static byte[] NearLimits(MyData good, Random random)
    {
        var data = Copy(good);

        // Half of them lack some of the game's keys, which the game adds at its first save.
        foreach (string key in random.Next(2) == 0 ? random.GetItems([.. good.IntDict!.Keys.Except([SaveKeys.TotalCoins]), .. good.BoolDict!.Keys], 8) : [])
        {
            data.IntDict!.Remove(key);
            data.BoolDict!.Remove(key);
        }

        switch (random.GetItems(Enum.GetValues<Edge>(), 1)[0])
        {
            case Edge.MostPairs:
                var (name, add) = random.GetItems(Adders(data, random, slots: random.Next(0, 100)), 1)[0];
                Fill(add, SaveLimits.MostPairs - Count(data, name), keyLength: random.Next(1, 40));
                break;
            case Edge.LongKeys:
                int slots = random.Next(0, 8);
                (name, add) = random.GetItems(Adders(data, random, slots), 1)[0];
                int keyLength = random.Next(1_100, 3_000);
                int pairs = Room(data) / (keyLength + PairBytes + (slots * sizeof(int)) + PairBytes);
                Fill(add, Math.Min(SaveLimits.MostPairs - Count(data, name), pairs), keyLength);
                break;
            case Edge.MostSlots:
                bool ints = random.Next(2) == 0;
                name = ints ? nameof(data.IntArrayDict) : nameof(data.BoolArreyDict);
                add = Adders(data, random, SaveLimits.MostSlots).First(adder => adder.Name == name).Add;
                int slotBytes = SaveLimits.MostSlots * (ints ? sizeof(int) : sizeof(bool));
                Fill(add, Math.Min(SaveLimits.MostPairs - Count(data, name), Room(data) / (slotBytes + (PairBytes * 2))), keyLength: 12);
                break;
            default:
                foreach (var adder in Adders(data, random, slots: random.Next(0, 40)))
                    Fill(adder.Add, SaveLimits.MostPairs - Count(data, adder.Name), keyLength: 6);

                break;
        }

        return MaybeSealed(SaveMutations.Unsealed(UpToTheLargestFile(data, random)), random);
    }

    private static MyData Copy(MyData good) => SaveFormat.Decode(SaveFormat.Encode(good));

    private static string Key(string prefix, int number, int length = 0) => FormattableString.Invariant($"{prefix}{number}").PadRight(length, '~');

    private static void Fill(Action<string> add, int pairs, int keyLength)
    {
        for (int i = 0; i < pairs; i++)
            add(Key("Edge", i, keyLength));
    }

    private static int Room(MyData data) => SaveFormat.MostBytes - SaveFormat.Encode(data).Length;

    private static int Count(MyData data, string dictionary) =>
        ((System.Collections.IDictionary?)typeof(MyData).GetField(dictionary)!.GetValue(data))?.Count ?? 0;

    /// <summary>Lengthens the last key that was added, so that the file takes all but a few bytes of the most that is read.</summary>
    private static MyData UpToTheLargestFile(MyData data, Random random)
    {
        int room = Room(data) - random.Next(0, 64);
        if (room <= 0 || room > 20_000)
            return data;

        foreach (var dictionary in typeof(MyData).GetFields().Select(field => field.GetValue(data)).OfType<System.Collections.IDictionary>())
        {
            string? last = dictionary.Keys.Cast<string>().LastOrDefault(key => key.StartsWith("Edge", StringComparison.Ordinal));
            if (last is null)
                continue;

            object value = dictionary[last]!;
            dictionary.Remove(last);
            dictionary[last + new string('~', room)] = value;
            return data;
        }

        return data;
    }

    private static (string Name, Action<string> Add)[] Adders(MyData data, Random random, int slots) =>
    [
        (nameof(data.floatDict), key => (data.floatDict ??= [])[key] = random.NextSingle() * 1e6f),
        (nameof(data.KupioneIntDict), key => (data.KupioneIntDict ??= [])[key] = random.Next()),
        (nameof(data.IntDict), key => data.IntDict![key] = random.Next(-9, int.MaxValue)),
        (nameof(data.IntArrayDict), key => data.IntArrayDict![key] = new int[slots]),
        (nameof(data.BoolDict), key => data.BoolDict![key] = random.Next(2) == 0),
        (nameof(data.BoolArreyDict), key => data.BoolArreyDict![key] = new bool[slots]),
        (nameof(data.TimeSpanDict), key => (data.TimeSpanDict ??= [])[key] = TimeSpan.FromSeconds(random.Next())),
    ];

    private static byte[] MaybeSealed(byte[] stream, Random random) => random.Next(2) == 0 ? stream : Seal.Append(stream);
}
