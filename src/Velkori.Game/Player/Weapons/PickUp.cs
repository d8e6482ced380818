namespace Velkori.Game;

/// <summary>A crate of ammunition. One for the gun lends that to a hero who has bought no weapon.</summary>
public sealed class PickUp : Component
{
    private const int LentWeapon = 1;

    public int id;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;

        if (id == LentWeapon && Run.NieMamZadnejBronii)
        {
            if (!Run.DajBronTymczasem)
                Run.DostepneBronie.Add(LentWeapon);
            Run.DajBronTymczasem = true;
            Run.Ammo[LentWeapon] = 3;
        }

        Audio.Audio3S(Run.Audio_GunReload, 1, 1);
        Base.iloscZespBonusow--;
        Run.AmmoAdd(id);
        Node.ReturnToPool();
    }
}
