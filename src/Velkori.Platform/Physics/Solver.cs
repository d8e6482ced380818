using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Velkori.Platform;

/// <summary>The physics library's world, kept in step with the nodes. Changes to them are gathered and made before each step.</summary>
internal sealed class Solver
{
    // Small steps lose their precision far from the origin, so the library's origin follows the camera down the road.
    private const float FarthestFromOrigin = 256;

    private readonly List<Collider> changedColliders = [];
    private readonly List<Body> movedBodies = [];
    private readonly ContactQueue queue = new();
    private Vector2 origin;

    public Solver()
    {
        World.ContactManager.BeginContact = contact => Queue(ContactKind.Collision, contact);
        World.ContactManager.EndContact = End;
        World.ContactManager.PreSolve = PassSides;
    }

    public World World { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Joint> Joints { get; } = [];

    public void Synchronize(Collider collider) => changedColliders.Add(collider);

    public void Synchronize(Body body) => movedBodies.Add(body);

    public Vector2 PositionOf(SolverBody body) => body.Position.ToGame() + origin;

    /// <summary>Puts a body into the world, or elsewhere in it.</summary>
    public void Place(SolverBody body, Pose pose)
    {
        if (body.World is null)
            World.Add(body);
        var position = (pose.Position - origin).ToSolver();
        if (position != body.Position || pose.Rotation() != body.Rotation)
            body.SetTransformIgnoreContacts(ref position, pose.Rotation());
    }

    public void Remove(SolverBody body)
    {
        if (body.World == World)
            World.Remove(body);
    }

    public void Step()
    {
        FollowCamera();
        foreach (var body in movedBodies)
            body.ReadPose();
        movedBodies.Clear();
        foreach (var collider in changedColliders)
            collider.Synchronize(this);
        changedColliders.Clear();
        foreach (var joint in Joints)
            joint.Connect(World);

        World.Gravity = new(0, -Physics.Gravity);
        foreach (var body in Bodies)
            body.ApplyOwnGravity();
        World.Step(Clock.Delta);

        WritePoses();

        // The library's enumerator would be garbage every step.
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching && contact.Enabled && (Of(contact.FixtureA).ReportsStay || Of(contact.FixtureB).ReportsStay))
                Queue(ContactKind.Stay, contact);
        }

        queue.Deliver();
    }

    private static Collider Of(Fixture fixture) => (Collider)fixture.Tag;

    private static void PassSides(SolverContact contact, ref Manifold before)
    {
        const float SteepestTop = 0.75f;
        bool carriedByA = Of(contact.FixtureA).OnlyCarries;
        if (!carriedByA && !Of(contact.FixtureB).OnlyCarries)
            return;
        contact.GetWorldManifold(out var normalToB, out _);
        contact.Enabled = (carriedByA ? normalToB.Y : -normalToB.Y) > SteepestTop;
    }

    private void WritePoses()
    {
        foreach (var body in Bodies)
        {
            if (body.Inner.Awake)
                body.WritePose();
        }

        // A body that hangs under another has just been dragged along with that one's node, and takes its own pose back.
        for (int i = 0; i < movedBodies.Count; i++)
            movedBodies[i].WritePose(dragged: true);
        movedBodies.Clear();
    }

    private void FollowCamera()
    {
        float away = (Camera.Main?.Node.X ?? origin.X) - origin.X;
        if (MathF.Abs(away) < FarthestFromOrigin)
            return;
        var shift = new Vector2(MathF.Round(away), 0);
        World.ShiftOrigin(shift.ToSolver());
        origin += shift;
    }

    private bool Queue(ContactKind kind, SolverContact contact)
    {
        contact.GetWorldManifold(out var normal, out _);
        float speed = (contact.FixtureA.Body.LinearVelocity - contact.FixtureB.Body.LinearVelocity).Length();
        queue.Add(kind, Of(contact.FixtureA), Of(contact.FixtureB), normal.ToGame(), speed);
        return true;
    }

    private void End(SolverContact contact)
    {
        // What slept on something that has been taken away would otherwise hang in the air.
        contact.FixtureA.Body.Awake = contact.FixtureB.Body.Awake = true;
        queue.Add(ContactKind.End, Of(contact.FixtureA), Of(contact.FixtureB));
    }
}
