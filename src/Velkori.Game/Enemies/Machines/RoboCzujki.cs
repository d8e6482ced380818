/*
 * Counts down LifeTemp for one part of the robot on blasts and collisions. At zero the part shows
 * its broken sprite, sheds debris, switches itself off and slows the whole robot through
 * Tlow_Pajak.ZmniejszPredkosc. Enabling it again restores its life and its whole sprite.
 */
namespace Velkori.Game;

/// <summary>A part of the walking robot, with a life of its own.</summary>
public sealed class RoboCzujki : Component
{
    public Tlow_Pajak TlowSkr = null!;
    public Node? SpriteCaly, SpriteRozw;
    public Template? Skrawki;
    public float Life = 100;
    public bool Glowa;

    private float LifeTemp;

    protected override void OnEnable()
    {
        LifeTemp = Life;
        ShowBroken(false);
    }

    protected override void OnSpawn() => Node.Active = true;

    protected override void OnTrigger(Collider other)
    {
        // At the default Life of 100 one blast breaks an ordinary part, while the head breaks at
        // the tenth.
        if (other.Layer == Layers.Blast)
            Hurt(Glowa ? 10 : 100);
    }

    protected override void OnCollision(in Contact contact)
    {
        if (contact.Other.Body is not { } body)
            return;
        // A hard impact by any body hurts ordinary parts; the head falls through to the second
        // case, where only the player counts. There, mass 2 at speed 15 costs the head 15 and
        // another part 60.
        if (contact.RelativeSpeed > 20 && !Glowa)
        {
            Audio.Audio2S(Run.Audio_Metal, Pitch(), 1);
            Hurt(body.Mass * contact.RelativeSpeed);
        }
        else if (contact.Layer == Layers.Player && Car.OldVel.Length() is > 10 and var speed)
        {
            Audio.Audio2S(Run.Audio_MetalCrash1, Pitch(), 1);
            Hurt(body.Mass * speed * (Glowa ? 0.5f : 2));
        }
    }

    private void ShowBroken(bool broken)
    {
        if (SpriteRozw is not null)
            (SpriteCaly!.Active, SpriteRozw.Active) = (!broken, broken);
    }

    private void Hurt(float damage)
    {
        if ((LifeTemp -= damage) > 0)
            return;

        ShowBroken(true);
        Audio.Audio3S(Run.Audio_Break, 1, 1);
        Fx.Shards(Node.Position, Fx.Steel);
        Fx.Spawn(Run.PartikleBomba, Node.Position);
        Run.SpamujSkrMetalu(Node.Position, 2);
        Node.Active = false;
        if (Skrawki is not null)
            Fx.Spawn(Skrawki, Node.Position).Find<Body>()?.AddImpulse(-20 * (Player.Position - Node.Position).Unit());
        Fx.Pay(10, Node);
        TlowSkr.ZmniejszPredkosc(1.5f);
    }
}
