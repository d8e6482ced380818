namespace Velkori.Game;

/// <summary>Kills a row of parts one after the other. A mega chain counts towards the base's wave.</summary>
public sealed class ZabijWszystko : Component
{
    public required Node[] Elementy;
    public bool MegaBoss;

    private bool Zabity;

    public void Zabij()
    {
        if (MegaBoss && !Zabity)
        {
            Base.IloscMegaBosow--;
            Fx.Pay(100, Node);
        }

        Zabity = true;
        Base.Start(RunDown());
    }

    private Routine RunDown()
    {
        foreach (var part in Elementy)
        {
            if (part.IsActiveInScene)
                part.Send<IZabij>(victim => victim.Zabij());
            yield return Wait.Seconds(0.1f);
        }
    }
}
