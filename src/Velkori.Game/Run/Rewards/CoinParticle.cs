namespace Velkori.Game;

/// <summary>The sparkle of a coin that was picked up; it sends one coin to the counter.</summary>
public sealed class CoinParticle : Component
{
    public required Template Coin;

    protected override void OnEnable()
    {
        Road.KasaDoPrzekaz = 1;
        Pools.Display.Spawn(Coin, Run.WorldCam.Project(Node.Position, Run.UICAm));
    }
}
