using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vector2 = System.Numerics.Vector2;

namespace Velkori.Platform;

public sealed partial class Collider
{
    private Fixture? fixture;
    private Matrix3x2 fixtureTransform;
    private SolverBody? anchor;
    private bool touched;

    /// <summary>Brings the solver's picture of this collider up to date.</summary>
    internal void Synchronize(Solver solver)
    {
        touched = false;
        if (Node.IsDestroyed || !IsRunning || IsTrigger)
        {
            Withdraw(solver);
            return;
        }

        var transform = TransformWithin(Body?.Node ?? Node);
        if (fixture is null || transform != fixtureTransform)
        {
            Detach(solver);
            fixture = new Fixture(Shape(fixtureTransform = transform)) { Tag = this, Friction = Friction, Restitution = Bounce };
        }

        if (fixture.Body is null)
        {
            (Body?.Inner ?? (anchor ??= new SolverBody())).Add(fixture);
            Body?.ApplyMass();
        }

        fixture.CollisionCategories = (Category)(1 << Layer);
        fixture.CollidesWith = (Category)Physics.MetBy(Layer);
        if (anchor is not null)
            solver.Place(anchor, Node.Pose);
    }

    private void Touch()
    {
        if (!touched)
            Physics.Solver.Synchronize(this);
        touched = true;
    }

    // A static collider keeps its fixture and only leaves the world: floors and pooled bricks come and go all the time.
    private void Withdraw(Solver solver)
    {
        if (anchor is not null)
            solver.Remove(anchor);
        else if (IsTrigger || Body is { IsRunning: true })
            Detach(solver);
    }

    private void Detach(Solver solver)
    {
        if (fixture?.Body is not { } owner)
            return;

        // The library can only take a fixture off a body that is in a world.
        bool isOutside = owner.World is null;
        if (isOutside)
            solver.Place(owner, (Body?.Node ?? Node).Pose);
        owner.Remove(fixture);
        if (isOutside)
            solver.Remove(owner);
        fixture = null;
        Body?.ApplyMass();
    }

    /// <summary>From this node's space to the rigid frame of a node above it, which has that node's place and turn but no scale.</summary>
    private Matrix3x2 TransformWithin(Node frame)
    {
        var transform = Matrix3x2.Identity;
        for (var node = Node; node != frame && node is not null; node = node.Parent)
            transform *= node.LocalMatrix;
        return transform * Matrix3x2.CreateScale(frame.WorldScale * new Vector2(frame.Mirrored ? -1 : 1, 1));
    }

    private Shape Shape(Matrix3x2 transform) => points.Length == 1
        ? new CircleShape(Radius * MathF.Abs(Node.WorldScale.X), 1) { Position = Vector2.Transform(points[0], transform).ToSolver() }
        : new PolygonShape(new Vertices(points.Select(point => Vector2.Transform(point, transform).ToSolver())), 1);
}
