namespace Velkori.Game;

/// <summary>A figure that is gone once the player runs into it from the left.</summary>
public sealed class Wrog1 : Component
{
    protected override void OnCollision(in Contact contact)
    {
        if (contact.Layer == Layers.Player && contact.Other.Node.X < Node.X - 1)
            Node.Active = false;
    }
}
