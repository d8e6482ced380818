/*
 * Joins two bodies at a shared point and leaves them free to turn about it.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Velkori.Platform;

/// <summary>An axle.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>
    /// Anchors are local to each body: ConnectedAnchor on the connected one, the origin on its own.
    /// </summary>
    private protected override SolverJoint Create(SolverBody connected, SolverBody own) =>
        new RevoluteJoint(connected, own, ConnectedAnchor.ToSolver(), default, useWorldCoordinates: false);
}
