/*
 * Passes on each entry of the player; listeners such as CarAtak switch the node off for a pause.
 */
namespace Velkori.Game;

/// <summary>A zone that announces the player.</summary>
public sealed class wykyrwacz : Component
{
    public delegate void Wykryto();

    public event Wykryto? wykryto;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player)
            wykryto?.Invoke();
    }
}
