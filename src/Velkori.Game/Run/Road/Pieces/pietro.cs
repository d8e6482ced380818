namespace Velkori.Game;

/// <summary>The places for soldiers and for a UFO on a storey or a roof.</summary>
public sealed class pietro : Component
{
    public Node[] WrogSpam = [], UfoSpam = [];
}
