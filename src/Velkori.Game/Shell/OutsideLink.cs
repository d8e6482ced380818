namespace Velkori.Game;

/// <summary>Opens an address outside the game, and makes it known when nothing on the computer could.</summary>
public static class OutsideLink
{
    /// <summary>A link could not be opened, a frame or a second after it was asked for.</summary>
    public static event Action? Failed;

    public static void Open(string address) => Services.Get<IUrlOpener>().Open(address, () => Failed?.Invoke());
}
