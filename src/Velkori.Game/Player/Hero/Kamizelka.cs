namespace Velkori.Game;

/// <summary>The vest, which replaces the plain torso while it is owned.</summary>
public sealed class Kamizelka : Component
{
    public required Renderer SpritBrzuch;

    protected override void OnEnable()
    {
        bool worn = Inventory.SingleUseIrems[SingleUseSlot.Vest];
        Run.KamiezlkaKul |= worn;
        (SpritBrzuch.IsEnabled, Node.Get<Renderer>().IsEnabled) = (!worn, worn);
    }
}
