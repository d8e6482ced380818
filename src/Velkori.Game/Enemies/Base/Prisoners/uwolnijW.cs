namespace Velkori.Game;

/// <summary>Frees its prisoner at the hero's touch.</summary>
public sealed class uwolnijW : Component
{
    public required Wiezien skrWiez;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !skrWiez.uwolniony)
            skrWiez.Uwolniony();
    }
}
