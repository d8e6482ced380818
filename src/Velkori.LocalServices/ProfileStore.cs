using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkori.LocalServices;

/// <summary>
/// Keeps the profile on disk, as carefully as the game keeps its save. While another copy of the game holds the data folder, the
/// profile stays in memory, and it is written as soon as the folder is this copy's again.
/// </summary>
internal sealed partial class ProfileStore
{
    private readonly GuardedFile<Profile> file;
    private IFolderHold? watched;

    public ProfileStore(string path)
    {
        file = new GuardedFile<Profile>(path, Decode, profile => JsonSerializer.SerializeToUtf8Bytes(profile, Json.Default.Profile));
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
            hold.TakenBack += () => file.Write(Profile);
        }

        return hold;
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
