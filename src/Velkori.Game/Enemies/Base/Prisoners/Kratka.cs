namespace Velkori.Game;

/// <summary>A cage that breaks when the hero runs into it, and lets a prisoner out.</summary>
public sealed class Kratka : Component
{
    protected override void OnCollision(in Contact contact)
    {
        if (contact.Layer != Layers.Player)
            return;
        Audio.Audio3S(Run.Audio_Crash, Pitch(0.89f, 1.24f), 1);
        Fx.Shards(Node.Position, Fx.Steel);
        Node.Active = false;
        Fx.Spawn(Run.Wiezien, Node.Position);
    }
}
