using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Velkori.Platform;

/// <summary>Ties the origin of its node's body to a point of another body, whenever both are in the scene.</summary>
public abstract class Joint : Component
{
    private SolverJoint? inner;

    public Body? Connected { get; set; }

    /// <summary>The point in the connected body's space.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    internal void Connect(World world)
    {
        if (inner is not null && IsHeld(inner))
            return;
        inner = Connected is { IsRunning: true } ? Create(Connected.Inner, Node.Get<Body>().Inner) : null;
        if (inner is not null)
            world.Add(inner);
    }

    protected internal override void OnEnable() => Physics.Solver.Joints.Add(this);

    protected internal override void OnDisable()
    {
        Physics.Solver.Joints.Remove(this);
        if (inner is not null && IsHeld(inner))
            Physics.Solver.World.Remove(inner);
        inner = null;
    }

    private protected abstract SolverJoint Create(SolverBody connected, SolverBody own);

    // The library drops the joints of a body that leaves the world, without a word.
    private static bool IsHeld(SolverJoint joint)
    {
        for (var edge = joint.BodyB.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Joint == joint)
                return true;
        }

        return false;
    }
}
