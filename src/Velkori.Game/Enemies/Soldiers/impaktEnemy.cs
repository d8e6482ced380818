namespace Velkori.Game;

/// <summary>The hit box of a soldier that has been sent flying; it bowls over the next one that it meets.</summary>
public sealed class impaktEnemy : Component
{
    private Node? zabija;

    protected override void OnReturn() => zabija = null;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Enemy || other.Node == zabija)
            return;

        zabija = other.Node;
        if (other.Node.Find<Wrog>() is { } soldier)
        {
            soldier.Pizgniety();
            soldier.Gin();
            Fx.Spawn(Run.PartikleKrew, Node.Position);
            Audio.Audio1S(Run.Audio_BloodHit, Pitch(0.85f, 1.32f));
        }

        Node.Active = false;
    }
}
