namespace Velkori.Game;

/// <summary>Breaks the small props and bricks that it touches. The members of the family differ by a row of settings.</summary>
/// <param name="onCollision">It works by colliding rather than as a trigger.</param>
/// <param name="props">What it does to a small prop.</param>
/// <param name="bricks">What it does to a brick.</param>
public abstract class Smasher(bool onCollision, Smasher.Blow props, Smasher.Blow bricks) : Component
{
    public enum Blow
    {
        None,
        Hide,
        Quiet,
        Loud,
    }

    protected override void OnTrigger(Collider other)
    {
        if (!onCollision)
            Touch(other);
    }

    protected override void OnCollision(in Contact contact)
    {
        if (onCollision)
            Touch(contact.Other);
    }

    protected virtual void Touch(Collider other)
    {
        var blow = other.Layer switch { Layers.SmallProp => props, Layers.Brick => bricks, _ => Blow.None };
        if (blow == Blow.Hide)
            other.Node.Active = false;
        else if (blow != Blow.None && other.Node.Active)
            Fx.Smash(other.Node, volume: blow == Blow.Loud ? 1 : 0);
    }
}
