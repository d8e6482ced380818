namespace Velkori.Platform;

public abstract partial class Component
{
    /// <summary>A solid collider of this node, or of this node's body, has begun to touch another.</summary>
    protected internal virtual void OnCollision(in Contact contact) { }

    /// <summary>In every step of a touch, for a collider that has <see cref="Collider.ReportsStay"/> set.</summary>
    protected internal virtual void OnCollisionStay(in Contact contact) { }

    protected internal virtual void OnCollisionEnd(in Contact contact) { }

    /// <summary>A collider of this node, or of this node's body, has begun to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTrigger(Collider other) { }

    internal void Call(ContactKind kind, in Contact contact)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.Collision:
                    OnCollision(contact);
                    break;
                case ContactKind.Stay:
                    OnCollisionStay(contact);
                    break;
                case ContactKind.End:
                    OnCollisionEnd(contact);
                    break;
                case ContactKind.Trigger:
                    OnTrigger(contact.Other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
