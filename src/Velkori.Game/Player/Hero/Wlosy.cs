namespace Velkori.Game;

/// <summary>Shows the hat that is equipped.</summary>
public sealed class Wlosy : Component
{
    public required Node[] Obj_Wlosy;

    protected override void OnWake()
    {
        for (int hat = 0; hat < Obj_Wlosy.Length; hat++)
            Obj_Wlosy[hat].Active = Inventory.IsEquipped(hat);
    }
}
