using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkori.Game;

/// <summary>The save record as the cloud copy holds it: one JSON object in UTF-8.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(MyData))]
public sealed partial class CloudFormat : JsonSerializerContext
{
    // Far more than any real record, and little enough that whatever is taken still fits the local file.
    private const int MostBytes = 256 << 10;

    /// <summary>Never fails: JSON has no number for a float that is not finite, so such a float is dropped, as a read would drop it.</summary>
    public static byte[] Encode(MyData data)
    {
        SaveLimits.DropNonFinite(data.floatDict);
        return JsonSerializer.SerializeToUtf8Bytes(data, Default.MyData);
    }

    /// <summary>Every value comes back within <see cref="SaveLimits"/>.</summary>
    /// <exception cref="JsonException">The bytes are no save record.</exception>
    public static MyData? Decode(byte[] bytes)
    {
        if (bytes.Length > MostBytes)
            throw new JsonException("It is too large for a save record.");

        var data = JsonSerializer.Deserialize(bytes, Default.MyData);
        DropNulls(data?.IntArrayDict);
        DropNulls(data?.BoolArreyDict);
        return data is null ? null : SaveLimits.Bounded(data);
    }

    private static void DropNulls<T>(Dictionary<string, T[]>? arrays)
    {
        foreach (var (key, array) in arrays ?? [])
        {
            if (array is null)
                arrays!.Remove(key);
        }
    }
}
