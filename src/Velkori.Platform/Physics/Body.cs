/*
 * Pairs its node with a solver body and carries poses both ways between them. WritePose copies the
 * solver's result onto the node; a move from code arrives at OnMoved, which hands this body to the
 * solver, and ReadPose places the solver body at the node's pose. The fields synchronized, moved
 * and writing keep one direction from setting off the other. Mass, centre and inertia go through
 * ApplyMass, because the solver derives its own from the shapes.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Velkori.Platform;

/// <summary>Lets physics move its node. Moving the node from code teleports the body.</summary>
public sealed class Body : Component
{
    private const float InertiaOfShapelessMass = 0.1f;

    /// <summary>
    /// The node's pose when node and solver last agreed; ReadPose teleports only if the node has
    /// left it.
    /// </summary>
    private Pose synchronized;
    /// <summary>
    /// Set while a move from code waits for ReadPose, so that further moves are not handed over
    /// again.
    /// </summary>
    private bool moved;
    private bool writing;

    public float Mass
    {
        get;
        set
        {
            // Zero, negative and non-finite values are ignored, which keeps the divisions by Mass
            // valid.
            if (value == field || !float.IsFinite(value) || value <= 0)
                return;
            field = value;
            ApplyMass();
        }
    } = 1;

    /// <summary>By default the middle of its shapes.</summary>
    public Vector2? CenterOfMass { get; set; }

    /// <summary>Moved by its velocity alone: no force or contact acts on it.</summary>
    public bool IsKinematic
    {
        get => Inner.BodyType == BodyType.Kinematic;
        set
        {
            Inner.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
            ApplyMass();
        }
    }

    public bool FixedRotation
    {
        get => Inner.FixedRotation;
        set
        {
            Inner.FixedRotation = value;
            ApplyMass();
        }
    }

    public float GravityScale
    {
        get;
        // At 1 the solver applies gravity itself; at any other scale it is told not to, and
        // ApplyOwnGravity supplies the force.
        set => (field, Inner.IgnoreGravity) = (value, value != 1);
    } = 1;

    public float LinearDamping
    {
        get => Inner.LinearDamping;
        set => Inner.LinearDamping = value;
    }

    public float AngularDamping
    {
        get => Inner.AngularDamping;
        set => Inner.AngularDamping = value;
    }

    public Vector2 Velocity
    {
        get => Inner.LinearVelocity.ToGame();
        // A value that is not finite leaves the velocity as it was.
        set => Inner.LinearVelocity = (value.IsFinite() ? value : Velocity).ToSolver();
    }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = Velocity with { X = value };
    }

    public float VelocityY
    {
        get => Velocity.Y;
        set => Velocity = Velocity with { Y = value };
    }

    public float Speed => Velocity.Length();

    /// <summary>Degrees a second, counter-clockwise on the screen.</summary>
    public float AngularVelocity
    {
        get => Inner.AngularVelocity * Maths.ToDegrees;
        set => Inner.AngularVelocity = float.IsFinite(value) && !FixedRotation ? value * Maths.ToRadians : 0;
    }

    internal SolverBody Inner { get; } = new() { BodyType = BodyType.Dynamic };

    /// <summary>Pushes at the centre of mass during the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (force.IsFinite())
            Inner.ApplyForce(force.ToSolver(), Inner.WorldCenter);
    }

    /// <summary>
    /// Changes the velocity at once: an impulse of 6 on a mass of 2 adds 3.
    /// </summary>
    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? default : impulse / Mass;

    public void AddTorque(float torque) => Inner.ApplyTorque(float.IsFinite(torque) ? torque : 0);

    public void AddAngularImpulse(float impulse) => Inner.ApplyAngularImpulse(float.IsFinite(impulse) ? impulse : 0);

    /// <summary>Takes away its speed, its spin and the forces that were about to act.</summary>
    public void Halt() => Inner.ResetDynamics();

    /// <summary>Rests where it is until something disturbs it.</summary>
    public void Sleep() => Inner.Awake = false;

    internal void ApplyMass()
    {
        if (IsKinematic)
            return;

        var (velocity, spin) = (Inner.LinearVelocity, Inner.AngularVelocity);
        Inner.ResetMassData();
        // Inertia is measured about the body's origin, so the centre's squared distance is taken
        // off to leave the shapes' spread per unit of mass.
        float ofShapes = Inner.Inertia / Inner.Mass - Inner.LocalCenter.LengthSquared();
        float spread = Inner.FixtureList.Count > 0 && ofShapes > 0 ? ofShapes : InertiaOfShapelessMass;
        Inner.Mass = Mass;
        Inner.LocalCenter = CenterOfMass?.ToSolver() ?? Inner.LocalCenter;
        // Moves the spread back to the origin: mass 4, spread 0.5 and a centre 1 away give 4 *
        // (0.5 + 1) = 6.
        Inner.Inertia = Mass * (spread + Inner.LocalCenter.LengthSquared());
        (Inner.LinearVelocity, Inner.AngularVelocity) = (velocity, spin);
    }

    internal void ApplyOwnGravity()
    {
        // A sleeping body is skipped because a force would wake it. The factor Mass makes the
        // acceleration independent of mass.
        if (Inner.IgnoreGravity && Inner.Awake && GravityScale != 0)
            AddForce(new Vector2(0, -Physics.Gravity * GravityScale * Mass));
    }

    internal void ReadPose()
    {
        // Cleared even when nothing is placed, or later moves would never reach the solver.
        moved = false;
        if (!IsRunning || Node.Pose == synchronized)
            return;
        Physics.Solver.Place(Inner, synchronized = Node.Pose);
        Inner.Awake = true;
    }

    internal void WritePose(bool dragged = false)
    {
        // A drag discards the waiting mark; otherwise it stays until ReadPose.
        moved &= !dragged;
        // Setting the position and angle can call OnMoved, which must not take the solver's own
        // result for a teleport.
        writing = true;
        Node.Position = Physics.Solver.PositionOf(Inner);
        // A mirrored node turns the other way, so a rotation of 0.5 radians becomes about -28.6
        // degrees instead of 28.6.
        Node.Angle = Inner.Rotation * (Node.Mirrored ? -Maths.ToDegrees : Maths.ToDegrees);
        synchronized = Node.Pose;
        writing = false;
    }

    internal override void OnMoved()
    {
        if (moved || writing || !IsRunning)
            return;
        moved = true;
        Physics.Solver.Synchronize(this);
    }

    protected internal override void OnEnable()
    {
        Physics.Solver.Bodies.Add(this);
        Physics.Solver.Place(Inner, synchronized = Node.Pose);
        ApplyMass();
        Inner.Awake = true;
    }

    protected internal override void OnDisable()
    {
        // Drops speed and pending forces, so that the body does not resume them when enabled
        // again.
        Halt();
        Physics.Solver.Bodies.Remove(this);
        Physics.Solver.Remove(Inner);
    }
}
