using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Velkori.Platform;

/// <summary>A damped spring that pulls its body onto the anchor.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Oscillations a second.</summary>
    public float Frequency { get; set; } = 6;

    private protected override SolverJoint Create(SolverBody connected, SolverBody own) =>
        new DistanceJoint(connected, own, ConnectedAnchor.ToSolver(), default)
        {
            Length = 0.005f,
            Frequency = Frequency,
            DampingRatio = 0.7f,
        };
}
