using System.Text.Json;

namespace Velkori.Platform;

/// <summary>
/// One of the JSON files that ship in the data folder, or an object in it, read strictly: an error names the file and the key.
/// </summary>
public sealed class DataFile
{
    private readonly string file;
    private readonly string prefix;
    private readonly JsonElement element;
    private readonly HashSet<string> taken = [];

    private DataFile(string file, string prefix, JsonElement element) => (this.file, this.prefix, this.element) = (file, prefix, element);

    public IEnumerable<string> Keys => element.EnumerateObject().Select(member => member.Name);

    /// <summary>The full path of a file that ships with the game.</summary>
    public static string Shipped(string name) => Path.Combine(ShippedFolder.Path, "data", name);

    /// <summary>Maps a file to a value. A key that the mapping does not take is an error too, as it is most likely misspelt.</summary>
    /// <exception cref="InvalidDataException">The file is missing or broken.</exception>
    public static T Read<T>(string path, Func<DataFile, T> map)
    {
        try
        {
            // Keys given twice are found by Map: the parser's own check seeds its hashing from the runtime's cryptography, which
            // needs an OpenSSL that not every Linux has.
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one object.");

            return new DataFile(path, "", document.RootElement).Map(map);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{path}: {exception.Message}", exception);
        }
    }

    public T Object<T>(string key, Func<DataFile, T> map) =>
        new DataFile(file, $"{prefix}{key}.", Take(key, "an object", value => value.ValueKind == JsonValueKind.Object)).Map(map);

    public bool Flag(string key) =>
        Take(key, "true or false", value => value.ValueKind is JsonValueKind.True or JsonValueKind.False).GetBoolean();

    /// <summary>A text that is not empty.</summary>
    public string Text(string key) => Take(key, "a text", IsText).GetString()!;

    /// <param name="key">Its key.</param>
    /// <param name="expected">What it must be, for the error.</param>
    /// <param name="isValid">Tells whether it is that.</param>
    public string Text(string key, string expected, Func<string, bool> isValid) =>
        Take(key, expected, value => IsText(value) && isValid(value.GetString()!)).GetString()!;

    public string[] Texts(string key, int count) => [.. List(key, count, "texts", IsText).Select(item => item.GetString()!)];

    /// <summary>A whole number from 0 up.</summary>
    public int Whole(string key, int most = int.MaxValue) =>
        Take(key, FormattableString.Invariant($"a whole number from 0 to {most}"), value => IsWhole(value, most)).GetInt32();

    public int[] Wholes(string key, int count) =>
        [.. List(key, count, "whole numbers from 0 up", item => IsWhole(item, int.MaxValue)).Select(item => item.GetInt32())];

    public InvalidDataException Error(string key, string complaint) => new($"{file}: \"{prefix}{key}\" {complaint}.");

    private static bool IsText(JsonElement value) => value.ValueKind == JsonValueKind.String && !value.ValueEquals("");

    private static bool IsWhole(JsonElement value, int most) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number) && number >= 0 && number <= most;

    private JsonElement.ArrayEnumerator List(string key, int count, string items, Func<JsonElement, bool> isValid) =>
        Take(key, FormattableString.Invariant($"a list of {count} {items}"), value =>
            value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == count && value.EnumerateArray().All(isValid))
            .EnumerateArray();

    private T Map<T>(Func<DataFile, T> map)
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        if (Keys.FirstOrDefault(key => !keys.Add(key)) is { } twice)
            throw Error(twice, "is given twice");

        var result = map(this);
        return Keys.FirstOrDefault(key => !taken.Contains(key)) is { } unknown ? throw Error(unknown, "is not a known key") : result;
    }

    private JsonElement Take(string key, string expected, Func<JsonElement, bool> isValid)
    {
        taken.Add(key);
        if (!element.TryGetProperty(key, out var value))
            throw Error(key, "is missing");

        return isValid(value) ? value : throw Error(key, $"must be {expected}");
    }
}
