namespace Velkori.Game;

/// <summary>The hero's grenade. It goes off after a second, or on meeting an enemy just after a bounce.</summary>
public sealed class Granat_Ludek : Component
{
    private Cooldown Poczka;

    protected override void OnEnable()
    {
        Start(Fuse());
        Audio.Audio1S(Run.Audio_Ricoshet2, Pitch(0.89f, 1.32f));
    }

    protected override void OnCollision(in Contact contact)
    {
        if (Poczka.TryStart(0.3f))
            Audio.Audio1S(Run.Audio_Metal, Pitch(0.89f, 1.32f));
        else if (contact.Layer is Layers.Enemy or Layers.BossZone)
            Explode();
    }

    private Routine Fuse()
    {
        yield return Wait.Seconds(1);
        Explode();
    }

    private void Explode()
    {
        Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleDymPuff);
        View.Shake(0.8f, 0.9f);
        Fx.Boom(0.89f, 1.32f);
        Node.ReturnToPool();
    }
}
