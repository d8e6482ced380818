using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkori.Game;

/// <summary>The save record as the cloud copy holds it: one JSON object in UTF-8.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MyData))]
public sealed partial class CloudFormat : JsonSerializerContext
{
    /// <summary>
    /// Below the 3 MB that the services keep of a saved game. A read leaves room in both forms for what the game adds, so a record
    /// that came from the file or from here is always uploaded.
    /// </summary>
    public const int MostBytes = 2 << 20;

    /// <summary>
    /// Never fails, and leaves the record as it is: JSON has no number for a float that is not finite, so such a float is left out of
    /// the copy, as a read would drop it.
    /// </summary>
    public static byte[] Encode(MyData data) => JsonSerializer.SerializeToUtf8Bytes(WithFiniteFloats(data), Default.MyData);

    /// <summary>What an upload sends: the record, refused where the next read of the cloud copy would refuse, lose or shorten any of it.</summary>
    /// <exception cref="InvalidDataException">Why.</exception>
    public static byte[] EncodeReadable(MyData data) => ReadBack.Proven(data, Encode, MostBytes, bytes => Decode(bytes, tells: false));

    /// <summary>Every value comes back within <see cref="SaveLimits"/>, as from the file: a copy that the file would refuse is refused.</summary>
    /// <exception cref="JsonException">The bytes are no save record.</exception>
    public static MyData? Decode(byte[] bytes) => Decode(bytes, tells: true);

    private static MyData? Decode(byte[] bytes, bool tells)
    {
        if (bytes.Length > MostBytes)
            throw new JsonException(TooLarge(bytes.Length));

        var data = JsonSerializer.Deserialize(bytes, Default.MyData);
        DropNulls(data?.IntArrayDict);
        DropNulls(data?.BoolArreyDict);
        if (data is not null && SaveLimits.TooManyPairs(data) is { } excess)
            throw new JsonException(excess);

        return data is null ? null : SaveLimits.Bounded(data, tells);
    }

    private static MyData WithFiniteFloats(MyData data)
    {
        if (data.floatDict is not { } floats || floats.Values.All(float.IsFinite))
            return data;

        var copy = data.SharingCopy();
        copy.floatDict = floats.Where(pair => float.IsFinite(pair.Value)).ToDictionary();
        return copy;
    }

    private static string TooLarge(int bytes) => FormattableString.Invariant($"It takes {bytes} bytes, more than a save record may.");

    private static void DropNulls<T>(Dictionary<string, T[]>? arrays)
    {
        foreach (var (key, array) in arrays ?? [])
        {
            if (array is null)
                arrays!.Remove(key);
        }
    }
}
