using System.Text.Json;

namespace Velkori.Game;

/// <summary>
/// Proves, before anything is written or uploaded, that it reads back: the bytes just encoded are decoded with the reader's own
/// limits, and every pair, key and slot of the record must come back. A read may still bound a value, and drops a float that is not
/// finite, as it does with every record.
/// </summary>
public static class ReadBack
{
    /// <summary>The form that the encoding gives, refused where the next read of it would refuse, lose or shorten anything.</summary>
    /// <exception cref="InvalidDataException">What the read would do.</exception>
    public static byte[] Proven(MyData record, Func<MyData, byte[]> encode, int mostBytes, Func<byte[], MyData?> decode)
    {
        if (SaveLimits.TooManyPairs(record) is { } excess)
            throw new InvalidDataException(excess);

        byte[] bytes = encode(record);
        if (bytes.Length > mostBytes)
            throw new InvalidDataException(FormattableString.Invariant($"It would take {bytes.Length} bytes, more than a read takes."));

        MyData? read;
        try
        {
            read = decode(bytes);
        }
        catch (Exception exception) when (exception is InvalidDataException or JsonException)
        {
            throw new InvalidDataException($"A read would refuse it. {exception.Message}", exception);
        }

        return Difference(record, read) is { } lost ? throw new InvalidDataException(lost) : bytes;
    }

    /// <summary>What of the record a read lost or shortened; null when it kept everything.</summary>
    public static string? Difference(MyData record, MyData? read) => read is null ? "A read would find no record in it."
        : read.Kroki != record.Kroki ? "A read would find another number of steps."
        : Lost(nameof(MyData.floatDict), record.floatDict, read.floatDict, float.IsFinite)
        ?? Lost(nameof(MyData.KupioneIntDict), record.KupioneIntDict, read.KupioneIntDict)
        ?? Lost(nameof(MyData.IntDict), record.IntDict, read.IntDict)
        ?? Lost(nameof(MyData.IntArrayDict), record.IntArrayDict, read.IntArrayDict, length: array => array.Length)
        ?? Lost(nameof(MyData.BoolDict), record.BoolDict, read.BoolDict)
        ?? Lost(nameof(MyData.BoolArreyDict), record.BoolArreyDict, read.BoolArreyDict, length: array => array.Length)
        ?? Lost(nameof(MyData.TimeSpanDict), record.TimeSpanDict, read.TimeSpanDict);

    private static string? Lost<T>(string name, Dictionary<string, T>? written, Dictionary<string, T>? read, Func<T, bool>? kept = null, Func<T, int>? length = null)
    {
        if (written is null)
            return read is null ? null : $"A read would find a {name} that the record does not have.";

        if (read is null)
            return $"A read would lose {name}.";

        int pairs = 0, found = 0, shortened = 0;
        foreach (var (key, value) in written)
        {
            if (kept?.Invoke(value) == false)
                continue;

            pairs++;
            if (!read.TryGetValue(key, out var back))
                continue;

            found++;
            if (length is not null && length(back) != length(value))
                shortened++;
        }

        return found < pairs || read.Count != pairs
            ? FormattableString.Invariant($"A read would give back {found} of the {pairs} pairs of {name} as they are, and {read.Count - found} others.")
            : shortened > 0 ? FormattableString.Invariant($"A read would shorten {shortened} of the arrays of {name}.")
            : null;
    }
}
