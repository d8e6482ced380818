using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkori.LocalServices;

/// <summary>
/// Keeps the profile on disk, as carefully as the game keeps its save, and with it: while another copy of the game holds the data
/// folder, the profile stays in memory, and it is written as soon as the folder is this copy's again, or left beside the file if the
/// game closes first. A folder taken anew keeps the profile that another copy wrote there beside this one's.
/// </summary>
internal sealed partial class ProfileStore
{
    private readonly string path;
    private readonly GuardedFile<Profile> file;
    private IFolderHold? watched;

    public ProfileStore(string path)
    {
        this.path = path;
        file = new GuardedFile<Profile>(path, Decode, Encode) { InHeldFolder = true };
        Profile = file.Read() ?? new Profile { PlayerId = RandomId.New(), Achievements = [], Leaderboards = [] };
        Hold();
        if (!file.WasIntact)
            Save();
    }

    public Profile Profile { get; }

    /// <summary>False when it could not be written; kept for later, and true, while another copy holds the folder.</summary>
    public bool Save() => Hold()?.Holds() == false || file.Write(Profile);

    // Found at each save, as a host may provide it after the services.
    private IFolderHold? Hold()
    {
        var hold = Services.Find<IFolderHold>();
        if (hold is not null && hold != watched)
        {
            watched = hold;
            hold.TakenBack += TakenAnew;
            hold.Leaving += Leave;
        }

        return hold;
    }

    private static byte[] Encode(Profile profile) => JsonSerializer.SerializeToUtf8Bytes(profile, Json.Default.Profile);

    private void TakenAnew()
    {
        if (file.KeepAllBeside() is { Count: > 0 } kept)
            Log.Warning($"[Services] The profile that another copy of the game wrote in the data folder is kept beside this one's as {string.Join(", ", kept)}.");

        file.Write(Profile);
    }

    private void Leave()
    {
        string? free, problem = $"{NumberedFiles.MostLeft} records lie beside it already.";
        try
        {
            free = NumberedFiles.LeftBeside(path).Take(Files.Current);
        }
        catch (IOException exception)
        {
            (free, problem) = (null, exception.Message);
        }

        var left = free is null ? null : new GuardedFile<Profile>(free, Decode, Encode);
        if (left?.Write(Profile) == true)
            Log.Warning($"[Services] Another copy of the game still holds the data folder, so this copy's profile is left beside it as {Path.GetFileName(free)}.");
        else
            Log.Warning($"[Services] Another copy of the game still holds the data folder, and this copy's profile could not be left beside it. {left?.LastProblem ?? problem}");
    }

    private static Profile Decode(byte[] bytes)
    {
        try
        {
            var profile = JsonSerializer.Deserialize(bytes, Json.Default.Profile);
            bool isWhole = profile?.Leaderboards.Values.All(entries => entries?.TrueForAll(entry => entry is not null) == true) == true;
            return isWhole ? profile! : throw new InvalidDataException("It holds no whole profile.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(Profile))]
    private sealed partial class Json : JsonSerializerContext;
}
