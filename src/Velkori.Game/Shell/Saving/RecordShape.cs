using System.Globalization;

namespace Velkori.Game;

/// <summary>
/// What a read of a record must give back, taken as the record is encoded, since play goes on changing it: which dictionaries it has,
/// the keys of each in order, the length of each array, and every value, as a read bounds it. A read drops a float that is not finite.
/// </summary>
public sealed class RecordShape
{
    private readonly int kroki;
    private readonly Part[] parts;

    private RecordShape(int kroki, Part[] parts) => (this.kroki, this.parts) = (kroki, parts);

    public static RecordShape Of(MyData record) => new(record.Kroki,
    [
        Part.Of(nameof(MyData.floatDict), record.floatDict, FloatText, float.IsFinite),
        Part.Of(nameof(MyData.KupioneIntDict), record.KupioneIntDict, IntText),
        Part.Of(nameof(MyData.IntDict), record.IntDict, (key, value) => IntText(key, SaveLimits.Bounded(key, value))),
        Part.Of(nameof(MyData.IntArrayDict), record.IntArrayDict, BoundedSlotsText, length: array => array.Length),
        Part.Of(nameof(MyData.BoolDict), record.BoolDict, BoolText),
        Part.Of(nameof(MyData.BoolArreyDict), record.BoolArreyDict, BoolsText, length: array => array.Length),
        Part.Of(nameof(MyData.TimeSpanDict), record.TimeSpanDict, TimeText),
    ]);

    /// <summary>What of the record a read lost or shortened; null when it gave back everything.</summary>
    public string? LostIn(MyData? read) => read is null ? "A read would find no record in it."
        : read.Kroki != kroki ? "A read would find another number of steps."
        : parts[0].LostIn(read.floatDict, FloatText)
        ?? parts[1].LostIn(read.KupioneIntDict, IntText)
        ?? parts[2].LostIn(read.IntDict, IntText)
        ?? parts[3].LostIn(read.IntArrayDict, SlotsText, array => array.Length)
        ?? parts[4].LostIn(read.BoolDict, BoolText)
        ?? parts[5].LostIn(read.BoolArreyDict, BoolsText, array => array.Length)
        ?? parts[6].LostIn(read.TimeSpanDict, TimeText);

    // Each value as a text that two equal values share, and no two others: a float by its bits, a time by its ticks.
    private static string FloatText(string key, float value) => IntText(key, BitConverter.SingleToInt32Bits(value));

    private static string IntText(string key, int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string BoolText(string key, bool value) => value ? "1" : "0";

    private static string TimeText(string key, TimeSpan value) => value.Ticks.ToString(CultureInfo.InvariantCulture);

    private static string SlotsText(string key, int[] slots) => string.Join(',', slots.Select(slot => IntText(key, slot)));

    private static string BoundedSlotsText(string key, int[] slots) =>
        string.Join(',', slots.Select(slot => IntText(key, Math.Clamp(slot, 0, SaveLimits.MostOf(key)))));

    private static string BoolsText(string key, bool[] flags) => string.Concat(flags.Select(flag => BoolText(key, flag)));

    /// <summary>A dictionary: null when the record has none; the keys that a read keeps, the lengths of their arrays, and their values.</summary>
    private sealed record Part(string Name, string[]? Keys, int[]? Lengths, string[]? Values)
    {
        public static Part Of<T>(string name, Dictionary<string, T>? pairs, Func<string, T, string> text, Func<T, bool>? kept = null, Func<T, int>? length = null)
        {
            if (pairs is null)
                return new(name, null, null, null);

            var keptPairs = kept is null ? pairs : pairs.Where(pair => kept(pair.Value));
            return new(name, [.. keptPairs.Select(pair => pair.Key)], length is null ? null : [.. keptPairs.Select(pair => length(pair.Value))],
                [.. keptPairs.Select(pair => text(pair.Key, pair.Value))]);
        }

        public string? LostIn<T>(Dictionary<string, T>? read, Func<string, T, string> text, Func<T, int>? length = null)
        {
            if (Keys is null)
                return read is null ? null : $"A read would find a {Name} that the record does not have.";

            if (read is null)
                return $"A read would lose {Name}.";

            int found = 0, shortened = 0, changed = 0;
            for (int i = 0; i < Keys.Length; i++)
            {
                if (!read.TryGetValue(Keys[i], out var back))
                    continue;

                found++;
                if (length is not null && length(back) != Lengths![i])
                    shortened++;
                else if (text(Keys[i], back) != Values![i])
                    changed++;
            }

            return found < Keys.Length || read.Count != Keys.Length
                ? FormattableString.Invariant($"A read would give back {found} of the {Keys.Length} pairs of {Name} as they are, and {read.Count - found} others.")
                : shortened > 0 ? FormattableString.Invariant($"A read would shorten {shortened} of the arrays of {Name}.")
                : changed > 0 ? FormattableString.Invariant($"A read would give back {changed} of the values of {Name} changed.")
                : null;
        }
    }
}
