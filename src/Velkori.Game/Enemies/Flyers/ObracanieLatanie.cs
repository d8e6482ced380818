namespace Velkori.Game;

/// <summary>Leans a flyer into its flight, and slides the great ship's hull out to the side that it is on.</summary>
public sealed class ObracanieLatanie : Component
{
    public required Latanie LatanieSkr;
    public required Body Rig;
    public float Obrot = 10;
    public Node? Ufo;
    public MegaBoss? MegaBossSkr;

    private float Damp, vel, vel2;

    protected override void OnFrame()
    {
        Node.LocalAngle = Damp = Maths.Smooth(Damp, Rig.VelocityX * Obrot * LatanieSkr.Kierunek, ref vel, 0.6f);
        if (Ufo is not null && MegaBossSkr is { } ship)
            Ufo.LocalX = Maths.Smooth(Ufo.LocalX, LatanieSkr.JestemPoR ? ship.LeftOffset : ship.RightOffset, ref vel2, 1.6f);
    }
}
