using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkori.LocalServices;

/// <summary>Keeps the profile on disk, as carefully as the game keeps its save.</summary>
internal sealed partial class ProfileStore
{
    private readonly GuardedFile<Profile> file;

    public ProfileStore(string path)
    {
        file = new GuardedFile<Profile>(path, Decode, profile => JsonSerializer.SerializeToUtf8Bytes(profile, Json.Default.Profile));
        Profile = file.Read() ?? new Profile { PlayerId = Guid.NewGuid().ToString("N"), Achievements = [], Leaderboards = [] };
        if (!file.WasIntact)
            Save();
    }

    public Profile Profile { get; }

    /// <summary>False when it could not be written.</summary>
    public bool Save() => file.Write(Profile);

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
