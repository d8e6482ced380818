/*
 * Swells a trigger at each spawn and treats whatever it touches by layer: floors open, props and
 * bricks break, items are pushed, coins are taken. The spawn also picks slow motion or a camera
 * shake, and records the blast's position in Run.MiejsceBoom, which blodSkr reads to turn its
 * splash.
 */
namespace Velkori.Game;

/// <summary>The blast of every explosion. One in fifteen slows the game down for a moment instead of shaking the camera.</summary>
public sealed class Bomba : Swelling
{
    public required JesliWidoczny jesliWidSkr;

    protected override void OnSpawn()
    {
        Swell();
        if (Dice.Below(15) == 0 && !Master.BezZwolnienia)
            Start(SlowDown());
        else
            View.Shake(0.55f, 0.8f);
        // Cleared after the test above, so the flag holds back slow motion for one blast only.
        Master.BezZwolnienia = false;
        Run.MiejsceBoom = Node.Position;
    }

    protected override void OnTrigger(Collider other)
    {
        switch (other.Layer)
        {
            case Layers.Floor:
                OpenIfSolid(other);
                break;
            case Layers.SmallProp or Layers.Brick:
                Fx.Smash(other.Node, volume: 0.5f);
                break;
            case Layers.Sturdy:
                Run.SpamujSkrFiz(other.Node.Position);
                Fx.Smash(other.Node);
                break;
            case Layers.Item:
                // Unit drops the distance, so near and far items get the same push of 40, away
                // from the centre.
                other.Body?.AddImpulse(40 * (other.Node.Position - Node.Position).Unit());
                break;
            case Layers.Coin:
                Fx.TakeCoin(other.Node);
                break;
        }
    }

    private Routine SlowDown()
    {
        yield return Wait.Frame;
        // A blast off screen ends here, with neither slow motion nor a shake.
        if (!jesliWidSkr.Widoczny)
            yield break;

        if (ExtRandom.SplitChance())
            Run.Start(Run.OddalNaChwile(9));
        Run.SlowMotion(0.15f, 0.3f, 0.01f, 0.4f);
        yield return Wait.Frame;
        View.Shake(0.55f, 0.8f);
    }
}
