using System.Text.Json;

namespace Velkori.Platform;

/// <summary>
/// Where earlier installations kept their progress: one flat JSON object of whole numbers and texts. It is only ever read and cleared.
/// </summary>
public static class KeyValueStore
{
    public const string FileName = "preferences.json";

    private const int MostBytes = 1 << 20;

    private static Dictionary<string, JsonElement>? values;
    private static bool cleared;

    private static string FilePath => Path.Combine(Application.DataFolder, FileName);

    public static int? FindInt(string key) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out int number) ? number : null;

    public static string? FindText(string key) => Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString() : null;

    public static void Clear() => (values, cleared) = ([], true);

    /// <summary>Brings the disk up to date, unless another copy of the game holds the folder: then the next flush does.</summary>
    public static void Flush()
    {
        if (cleared && Services.Find<IFolderHold>()?.Holds() == false)
            return;

        try
        {
            if (cleared)
                Files.Current.Delete(FilePath);

            cleared = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{FilePath} could not be erased. {exception.Message}");
        }
    }

    internal static void Reset() => (values, cleared) = (null, false);

    private static JsonElement Find(string key) => (values ??= Read()).GetValueOrDefault(key);

    private static Dictionary<string, JsonElement> Read()
    {
        Dictionary<string, JsonElement> found = [];
        try
        {
            if (Files.Current.Find(FilePath) == EntryKind.None)
                return found;

            using var document = JsonDocument.Parse(new MemoryStream(Files.Current.Read(FilePath, MostBytes)));
            foreach (var member in document.RootElement.EnumerateObject())
                found[member.Name] = member.Value.Clone();
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FilePath} cannot be read and is ignored. {exception.Message}");
        }

        return found;
    }
}
