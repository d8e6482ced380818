namespace Velkori.Game;

/// <summary>A spawner that waits to be told to start.</summary>
public interface ISpamuj
{
    void Spamuj();
}
