namespace Velkori.Platform;

/// <summary>Shows a web page, a store page or a new mail outside the game.</summary>
public interface IUrlOpener
{
    /// <summary>An address that is refused, or that nothing can open, is logged and told through <paramref name="failed"/>, in a later frame.</summary>
    void Open(string address, Action failed);
}
