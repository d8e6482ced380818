namespace Velkori.Game;

/// <summary>A chain of limbs: when one is lost, those that hang from it follow.</summary>
public sealed class ItemRozp : Component
{
    public Node[] Obiekty = [];

    public void Rozp(Node lost) => Start(Unravel(lost));

    private Routine Unravel(Node lost)
    {
        bool loose = false;
        foreach (var limb in Obiekty)
        {
            loose |= limb == lost;
            yield return Wait.Frame;
            limb.Active &= !loose;
        }
    }
}
