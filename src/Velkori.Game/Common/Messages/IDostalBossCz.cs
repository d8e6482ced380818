namespace Velkori.Game;

/// <summary>A part of a boss that has a life of its own.</summary>
public interface IDostalBossCz
{
    void DostalBossCz(float damage);
}
