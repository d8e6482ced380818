namespace Velkori.Game;

/// <summary>A pick-up on the road: a utility for the car's holder, or a power-up by name.</summary>
public sealed class PowerUpPick : Component
{
    public string nazwa = "";
    public bool HolderReczy;
    public int HolderRZeId;

    protected override void OnSpawn() => Node.Active = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;
        Node.Active = false;
        if (HolderReczy)
            HolderUtitles.instance.Dodaj(HolderRZeId);
        else
            Run.PowerUp(nazwa);
    }
}
