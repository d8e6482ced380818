/*
 * Lets a gunner shoot whenever the zone reports the player, until the car's cabin breaks. Each
 * shot switches the zone off and back on at the end of its cycle, which keeps shots from
 * overlapping. The events are hooked up once at wake, while each spawn brings gunner and zone
 * back.
 */
namespace Velkori.Game;

/// <summary>The gunner on a traffic car, who lives as long as its cabin.</summary>
public sealed class CarAtak : Component
{
    public required wykyrwacz WykrSkt;
    public required CarCrash CarSkr;
    public required Animator Anim;
    public required Node Cel;
    public required Template Pocisk;
    public int RodzajAmmo = KulaEn.Big;
    /// <summary>
    /// Length of the whole cycle: 0.8 + 0.1 + 1.1 seconds at 2. It should not be below 0.9, or the
    /// last wait turns negative.
    /// </summary>
    public float Czestotliw = 2;

    private bool zabity;

    protected override void OnWake()
    {
        WykrSkt.wykryto += Wykryto;
        CarSkr.zabity += Zabity;
    }

    protected override void OnSpawn()
    {
        Anim.Node.Active = true;
        WykrSkt.Node.Active = true;
        zabity = false;
    }

    private void Wykryto()
    {
        if (!zabity)
            Start(Strzelaj());
    }

    private Routine Strzelaj()
    {
        WykrSkt.Node.Active = false;
        Anim.Set("Atak", true);
        yield return Wait.Seconds(0.8f);
        DawakKule();
        yield return Wait.Seconds(0.1f);
        Anim.Set("Atak", false);
        yield return Wait.Seconds(Czestotliw - 0.9f);
        WykrSkt.Node.Active = true;
    }

    private void DawakKule()
    {
        // The cabin may have broken during the 0.8 seconds of wind-up.
        if (zabity)
            return;
        Audio.Audio2FromString(RodzajAmmo < KulaEn.Explosive ? "Shot_Shel" : "Gun_Laser", 1, 1);
        Fx.Shoot(Pocisk, RodzajAmmo, Cel);
    }

    private void Zabity()
    {
        Anim.Node.Active = false;
        zabity = true;
        Audio.Audio3S(Run.Audio_Hit1, Pitch(0.97f), 1);
        Fx.Pay(10, Anim.Node);
    }
}
