namespace Velkori.Game;

/// <summary>Sweeps away the small props that it hits fast enough.</summary>
public sealed class RozwVelocity : Component
{
    protected override void OnCollision(in Contact contact)
    {
        if (contact.RelativeSpeed > 1)
            Log.Debug(FormattableString.Invariant($"{contact.Other.Node.Name}{contact.RelativeSpeed}"));
        if (contact.Layer == Layers.SmallProp && contact.RelativeSpeed > 5)
            contact.Other.Node.Active = false;
    }
}
