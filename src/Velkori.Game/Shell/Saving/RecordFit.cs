namespace Velkori.Game;

/// <summary>
/// Makes a record that was read small enough that, with all that the game adds to it later, it still fits the local file and the
/// cloud copy when it is written. A record can read as far larger than its file, since keys that share one array there each get an
/// array of their own. Only pairs of keys that the game does not know are left out, in their order, and only as many as must be.
/// </summary>
public static class RecordFit
{
    /// <summary>
    /// More than all of the game's own keys take in either form, whatever their values, with arrays of 40 slots, even where a record
    /// holds them in every dictionary. A pair of the game's that takes more is counted besides.
    /// </summary>
    public const int Headroom = 128 << 10;

    // What a pair of the game's takes at most, with an array of 40 slots.
    private const int UsualPair = 1 << 10;

    /// <summary>What either form takes besides its pairs: type names and descriptions, some 11 KB in a file with every dictionary.</summary>
    public const int FrameBytes = 16 << 10;

    // The printable ASCII characters that the cloud copy escapes, besides all others; an escaped character takes six bytes.
    private const string Escaped = "\"\\&'<>+`";
    private const int MostEscaped = 6;

    // A number, a float or a time span takes at most this many bytes as text.
    private const int MostIntText = 11;
    private const int MostFloatText = 16;
    private const int MostTimeText = 30;

    private static readonly HashSet<string> GameKeys = [.. typeof(SaveKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!)];

    /// <summary>What a dictionary may hold besides the game's own keys, so that it can take all of them and still be read.</summary>
    public static int OthersAllowed => SaveLimits.MostPairs - GameKeys.Count;

    /// <summary>At least what each form of the record takes, whatever the values: only its keys and the lengths of its arrays count.</summary>
    public static (long Local, long Cloud) Bytes(MyData data) => Bytes(Pairs(data));

    /// <param name="data">A record just read.</param>
    /// <param name="tells">Logs how many pairs are left out.</param>
    public static MyData Fitted(MyData data, bool tells = true)
    {
        // What the game's pairs take does not change with play, as long as each is counted either in the headroom or by itself: so
        // a record that was fitted once fits again, unchanged, after the game has added its keys.
        var (local, cloud) = Bytes(Pairs(data).Where(pair => GameKeys.Contains(pair.Key) && IsUnusual(pair.Key, pair.Value)));
        (local, cloud) = (local + Headroom, cloud + Headroom);
        int dropped = 0;
        foreach (var dictionary in Dictionaries(data))
        {
            int kept = 0;
            foreach (string key in dictionary.Keys.Cast<string>().Where(key => !GameKeys.Contains(key)).ToList())
            {
                var (pairLocal, pairCloud) = Cost(key, dictionary[key]!);
                if (kept < OthersAllowed && local + pairLocal <= SaveFormat.MostBytes && cloud + pairCloud <= CloudFormat.MostBytes)
                {
                    (local, cloud, kept) = (local + pairLocal, cloud + pairCloud, kept + 1);
                    continue;
                }

                dictionary.Remove(key);
                dropped++;
            }
        }

        if (dropped > 0 && tells)
            Log.Warning($"The save holds more than it could keep when written again: {dropped} pairs of keys that the game does not use are left out.");

        return data;
    }

    private static bool IsUnusual(string key, object value) => Cost(key, value) is var (local, cloud) && Math.Max(local, cloud) > UsualPair;

    private static (long Local, long Cloud) Bytes(IEnumerable<(string Key, object Value)> pairs)
    {
        long local = FrameBytes, cloud = FrameBytes;
        foreach (var (key, value) in pairs)
        {
            var (pairLocal, pairCloud) = Cost(key, value);
            (local, cloud) = (local + pairLocal, cloud + pairCloud);
        }

        return (local, cloud);
    }

    private static IEnumerable<System.Collections.IDictionary> Dictionaries(MyData data) =>
        new System.Collections.IDictionary?[]
        {
            data.floatDict, data.KupioneIntDict, data.IntDict, data.IntArrayDict, data.BoolDict, data.BoolArreyDict, data.TimeSpanDict,
        }.OfType<System.Collections.IDictionary>();

    private static IEnumerable<(string Key, object Value)> Pairs(MyData data) =>
        Dictionaries(data).SelectMany(dictionary => dictionary.Keys.Cast<string>().Select(key => (key, dictionary[key]!)));

    /// <summary>
    /// In the file a pair is an object record, a string record and its value, an array being a reference and a record of its own; in
    /// the cloud copy, a quoted key, a colon, its value and a comma.
    /// </summary>
    private static (long Local, long Cloud) Cost(string key, object value)
    {
        const int pairRecord = 9;
        const int stringRecord = 10;
        const int arrayRecord = 15;
        const int quotesColonComma = 4;
        var (local, cloud) = value switch
        {
            int => (sizeof(int), MostIntText),
            bool => (sizeof(bool), "false".Length),
            float => (sizeof(float), MostFloatText),
            TimeSpan => (sizeof(long), MostTimeText),
            int[] numbers => (arrayRecord + (numbers.Length * sizeof(int)), 2 + (numbers.Length * (MostIntText + 1L))),
            bool[] flags => (arrayRecord + flags.Length, 2 + (flags.Length * "false,".Length)),
            _ => throw new ArgumentException($"A save holds no {value.GetType()}.", nameof(value)),
        };
        long keyLocal = pairRecord + stringRecord + System.Text.Encoding.UTF8.GetByteCount(key);
        long keyCloud = quotesColonComma + key.Sum(character => character is >= ' ' and <= '~' && !Escaped.Contains(character) ? 1L : MostEscaped);
        return (keyLocal + local, keyCloud + cloud);
    }
}
