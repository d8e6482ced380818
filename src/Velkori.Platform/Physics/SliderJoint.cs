using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Velkori.Platform;

/// <summary>Lets its body slide a little along the connected body's y axis, and not turn against it.</summary>
public sealed class SliderJoint : Joint
{
    /// <summary>How far it may go to either side of the anchor.</summary>
    public float Travel { get; set; }

    private protected override SolverJoint Create(SolverBody connected, SolverBody own) =>
        new PrismaticJoint(connected, own, ConnectedAnchor.ToSolver(), default, connected.GetWorldVector(Vector2.UnitY.ToSolver()))
        {
            LimitEnabled = true,
            LowerLimit = -Travel,
            UpperLimit = Travel,
        };
}
