namespace Velkori.Game;

/// <summary>
/// What a read of a record must give back, taken as the record is encoded, since play goes on changing it: which dictionaries it has,
/// the keys of each in order, and the length of each array. A read may bound a value, and drops a float that is not finite.
/// </summary>
public sealed class RecordShape
{
    private readonly int kroki;
    private readonly Part[] parts;

    private RecordShape(int kroki, Part[] parts) => (this.kroki, this.parts) = (kroki, parts);

    public static RecordShape Of(MyData record) => new(record.Kroki,
    [
        Part.Of(nameof(MyData.floatDict), record.floatDict, float.IsFinite),
        Part.Of(nameof(MyData.KupioneIntDict), record.KupioneIntDict),
        Part.Of(nameof(MyData.IntDict), record.IntDict),
        Part.Of(nameof(MyData.IntArrayDict), record.IntArrayDict, length: array => array.Length),
        Part.Of(nameof(MyData.BoolDict), record.BoolDict),
        Part.Of(nameof(MyData.BoolArreyDict), record.BoolArreyDict, length: array => array.Length),
        Part.Of(nameof(MyData.TimeSpanDict), record.TimeSpanDict),
    ]);

    /// <summary>What of the record a read lost or shortened; null when it gave back everything.</summary>
    public string? LostIn(MyData? read) => read is null ? "A read would find no record in it."
        : read.Kroki != kroki ? "A read would find another number of steps."
        : parts[0].LostIn(read.floatDict)
        ?? parts[1].LostIn(read.KupioneIntDict)
        ?? parts[2].LostIn(read.IntDict)
        ?? parts[3].LostIn(read.IntArrayDict, array => array.Length)
        ?? parts[4].LostIn(read.BoolDict)
        ?? parts[5].LostIn(read.BoolArreyDict, array => array.Length)
        ?? parts[6].LostIn(read.TimeSpanDict);

    /// <summary>A dictionary: null when the record has none; the keys that a read keeps, and the lengths of their arrays.</summary>
    private sealed record Part(string Name, string[]? Keys, int[]? Lengths)
    {
        public static Part Of<T>(string name, Dictionary<string, T>? pairs, Func<T, bool>? kept = null, Func<T, int>? length = null)
        {
            if (pairs is null)
                return new(name, null, null);

            var keptPairs = kept is null ? pairs : pairs.Where(pair => kept(pair.Value));
            return new(name, [.. keptPairs.Select(pair => pair.Key)], length is null ? null : [.. keptPairs.Select(pair => length(pair.Value))]);
        }

        public string? LostIn<T>(Dictionary<string, T>? read, Func<T, int>? length = null)
        {
            if (Keys is null)
                return read is null ? null : $"A read would find a {Name} that the record does not have.";

            if (read is null)
                return $"A read would lose {Name}.";

            int found = 0, shortened = 0;
            for (int i = 0; i < Keys.Length; i++)
            {
                if (!read.TryGetValue(Keys[i], out var back))
                    continue;

                found++;
                if (length is not null && length(back) != Lengths![i])
                    shortened++;
            }

            return found < Keys.Length || read.Count != Keys.Length
                ? FormattableString.Invariant($"A read would give back {found} of the {Keys.Length} pairs of {Name} as they are, and {read.Count - found} others.")
                : shortened > 0 ? FormattableString.Invariant($"A read would shorten {shortened} of the arrays of {Name}.")
                : null;
        }
    }
}
