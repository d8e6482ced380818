using System.Text;

namespace Velkori.LocalServices;

/// <summary>
/// Keeps each snapshot as one file: a line with its description, and then its data. Installations that share the folder share them.
/// </summary>
internal sealed class SnapshotFolder : ISavedGames
{
    private const int MostBytes = 3 << 20;
    private const int LongestName = 100;

    private readonly Courier courier;
    private readonly IGameServices games;
    private readonly string folder;
    private readonly bool isOwnFolder;

    public SnapshotFolder(Courier courier, IGameServices games, string setting)
    {
        (this.courier, this.games) = (courier, games);
        (folder, isOwnFolder) = (Path.Combine(Application.DataFolder, setting), !Path.IsPathRooted(setting));
    }

    // A file is replaced in one step, so there are never two copies for the policy to choose from.
    public void Open(string name, ConflictPolicy policy, Action<SavedGameStatus, Snapshot> done) =>
        Request(name, path => new Snapshot(name, Load(path).Description), new Snapshot(name, ""), done);

    public void Read(Snapshot snapshot, Action<SavedGameStatus, byte[]> done) => Request(snapshot.Name, path => Load(path).Data, [], done);

    public void Commit(Snapshot snapshot, string description, byte[] data, Action<SavedGameStatus> done) =>
        Request(snapshot.Name, path => Store(path, description, data), false, (status, _) => done(status));

    private static bool IsPlainName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    private static (string Description, byte[] Data) Load(string path)
    {
        if (!Files.Current.Exists(path))
            return ("", []);

        // A file that has lost its description was written all the same, and must not pass for a new one.
        byte[] content = Files.Current.Read(path, MostBytes);
        int lineEnd = Array.IndexOf(content, (byte)'\n');
        return (lineEnd > 0 ? Encoding.UTF8.GetString(content, 0, lineEnd) : Path.GetFileName(path), content[(lineEnd + 1)..]);
    }

    private static bool Store(string path, string description, byte[] data)
    {
        Files.WriteAtomically(path, [.. Encoding.UTF8.GetBytes(description.ReplaceLineEndings(" ") + "\n"), .. data]);
        return true;
    }

    private void Request<T>(string name, Func<string, T> work, T nothing, Action<SavedGameStatus, T> done) => courier.Later(() =>
    {
        var (status, result) = !games.IsAuthenticated ? (SavedGameStatus.AuthenticationError, nothing)
            : !IsPlainName(name) ? (SavedGameStatus.BadInputError, nothing)
            : Attempt(() => work(Path.Combine(folder, name + ".snapshot")), nothing);
        done(status, result);
    });

    private (SavedGameStatus, T) Attempt<T>(Func<T> work, T nothing)
    {
        try
        {
            // A folder elsewhere may be on a drive that is away. Creating it would hide the snapshot that is really there.
            if (isOwnFolder && Services.Find<IFolderHold>()?.Holds() == false)
                throw new IOException($"Another copy of the game holds {Application.DataFolder}.");
            else if (isOwnFolder)
                Files.Current.CreateFolder(folder);
            else if (!Directory.Exists(folder))
                throw new DirectoryNotFoundException($"{folder} is missing.");

            return (SavedGameStatus.Success, work());
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Debug($"[Services] {exception.Message}");
            return (SavedGameStatus.InternalError, nothing);
        }
    }
}
