/*
 * Takes shots until its life is spent, then leaves Run.EnemyList, is pushed upward and falls
 * through the ground, because its collider turns into a trigger. That same flag marks it as
 * already down until the next spawn makes it solid again.
 */
namespace Velkori.Game;

/// <summary>A simple target that drops out of the world when it is shot.</summary>
public sealed class myEnemy : Component
{
    public required Body Rig;

    private RestPoses rest = null!;
    private int life = 4;

    protected override void OnWake() => rest = new RestPoses([Node]);

    protected override void OnSpawn()
    {
        rest?.Restore();
        Node.Get<Collider>().IsTrigger = false;
        life = 1;
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        // Taken out first, so that a repeated report of visibility can't list the node twice.
        Run.EnemyList.Remove(Node);
        if (visible)
            Run.EnemyList.Add(Node);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.PlayerShot)
            return;

        other.Node.Active = false;
        var collider = Node.Get<Collider>();
        if (--life > 0 || collider.IsTrigger)
            return;
        Run.EnemyList.Remove(Node);
        Rig.AddForce(new Vector2(0, 1499));
        collider.IsTrigger = true;
    }
}
