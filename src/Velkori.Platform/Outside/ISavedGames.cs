namespace Velkori.Platform;

/// <summary>The game services' snapshots. Answers come on the game's thread in a later frame, or never.</summary>
public interface ISavedGames
{
    /// <summary>Opens a snapshot from the cache or the network. One that does not exist yet has no description and no data.</summary>
    void Open(string name, ConflictPolicy policy, Action<SavedGameStatus, Snapshot> done);

    void Read(Snapshot snapshot, Action<SavedGameStatus, byte[]> done);

    void Commit(Snapshot snapshot, string description, byte[] data, Action<SavedGameStatus> done);
}
