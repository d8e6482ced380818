namespace Velkori.Game;

/// <summary>Lets a soldier notice a player who comes up beside it.</summary>
public sealed class WrogOczka : Component
{
    public required Wrog WrogSkr;
    public bool IamRight;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && IamRight)
            WrogSkr.WylOczkoR();
        else if (other.Layer == Layers.Player)
            WrogSkr.WylOczkoL();
    }
}
