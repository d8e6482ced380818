namespace Velkori.Game;

/// <summary>The scenes that are loaded by index. The bases are added by name.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int Play = 1;
    public const int Intro = 2;
}
