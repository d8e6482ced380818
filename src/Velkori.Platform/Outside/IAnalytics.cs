namespace Velkori.Platform;

/// <summary>Takes note of how the game is played.</summary>
public interface IAnalytics
{
    void GameStart(string key, string value);

    void LevelComplete(string name, string key, int value);
}
