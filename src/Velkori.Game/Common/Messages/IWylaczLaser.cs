namespace Velkori.Game;

/// <summary>A laser that goes out when its carrier dies.</summary>
public interface IWylaczLaser
{
    void WylaczLaser();
}
