/*
 * Scales a node from StartSize to EndSize, then deactivates it; subclasses call Swell when they
 * spawn.
 */
namespace Velkori.Game;

/// <summary>A trigger that grows quickly and then hides.</summary>
public abstract class Swelling : Component
{
    public float StartSize, EndSize, timee;

    private Tween? _tween;

    protected void Swell()
    {
        // A tween left from an earlier use would otherwise hide the node midway through the new
        // swell.
        _tween?.Kill();
        Node.Scale = StartSize;
        _tween = Tween.Scale(Node, EndSize, timee, Ease.QuadOut).Then(() => Node.Active = false);
    }

    protected static void OpenIfSolid(Collider floor)
    {
        if (!floor.IsTrigger)
            Run.wDolKolWylacz(floor.Node.Position);
    }
}
