using System.Formats.Nrbf;

namespace Velkori.Platform;

/// <summary>Reads the members of the root object of an [MS-NRBF] stream. No type that the stream names is ever created.</summary>
public sealed class NrbfReader
{
    private readonly ClassRecord root;
    private readonly int mostPairs;

    private NrbfReader(ClassRecord root, int mostPairs) => (this.root, this.mostPairs) = (root, mostPairs);

    /// <param name="bytes">The stream.</param>
    /// <param name="className">The class of its root object.</param>
    /// <param name="mostPairs">A longer dictionary is damaged: a few bytes can claim an array of two billion nulls.</param>
    /// <param name="map">Takes the members.</param>
    /// <exception cref="InvalidDataException">The bytes are not such a stream, or not of that class.</exception>
    public static T Read<T>(byte[] bytes, string className, int mostPairs, Func<NrbfReader, T> map)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.FullName == className)
                return map(new NrbfReader(root, mostPairs));
        }
        catch (Exception exception)
        {
            // The decoder and the casts below answer bad input with a dozen kinds of exception, which all mean the same here.
            throw new InvalidDataException(exception.Message, exception);
        }

        throw new InvalidDataException($"It does not hold a {className}.");
    }

    public int Int(string member) => root.GetRawValue(member) is null ? 0 : root.GetInt32(member);

    /// <summary>A dictionary of primitive values. A pair whose value is a null record is left out.</summary>
    public Dictionary<string, T>? Values<T>(string member)
        where T : unmanaged => Pairs<T>(member, pair => pair.GetRawValue("value"));

    /// <summary>
    /// A dictionary of primitive arrays. A pair whose value is a null record is left out, and each key has an array of its own, even
    /// where the stream lets two of them refer to one.
    /// </summary>
    public Dictionary<string, T[]>? Arrays<T>(string member)
        where T : unmanaged => Pairs<T[]>(member, pair => ((SZArrayRecord<T>?)pair.GetArrayRecord("value"))?.GetArray().ToArray());

    private Dictionary<string, T>? Pairs<T>(string member, Func<ClassRecord, object?> valueOf)
    {
        if (root.GetClassRecord(member) is not { } dictionary)
            return null;

        if (!dictionary.HasMember("KeyValuePairs") || dictionary.GetArrayRecord("KeyValuePairs") is not { } pairs)
            return dictionary.GetInt32("HashSize") == 0 ? [] : throw new InvalidDataException($"{member} has lost its pairs.");

        if (pairs.Lengths[0] > mostPairs)
            throw new InvalidDataException($"{member} is too long.");

        Dictionary<string, T> found = [];
        foreach (var pair in ((SZArrayRecord<SerializationRecord>)pairs).GetArray().Cast<ClassRecord>())
        {
            if (valueOf(pair) is { } value)
                found.Add(pair.GetString("key")!, (T)value);
        }

        return found;
    }
}
