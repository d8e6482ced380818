/*
 * Drops, pushes and hides small bodies and checks contacts, triggers, forces, rays and joints. The
 * constructor sets the gravity and lets the Thing layer meet Floor and Blast, which the tests rely
 * on when they put nodes on layers. Where contacts matter, an Ear component records them. Expected
 * values follow from the sizes and speeds given in each test.
 */
namespace Velkori.Platform.Tests;

public class PhysicsTests : EngineTest
{
    private const int Floor = 1;
    private const int Thing = 2;
    private const int Blast = 31;

    private readonly Ear ear = new();

    public PhysicsTests()
    {
        Physics.Gravity = 30;
        Physics.Meet(Thing, Floor, Blast);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10_000)]
    public void ABodyLandsWithItsImpactSpeedAndFallsOnWhenTheFloorOpens(float x)
    {
        Create(root => root.Add(new Camera()), new Vector2(x, 0));
        var floor = Create(root => root.OnLayer(Floor).Box(10, 1, y: -0.5f), new Vector2(x, 0)).Get<Collider>();
        var crate = Create(root => root.OnLayer(Thing).With(ear).Box(1, 1).Node.Body(3), new Vector2(x, 4));
        Step(180);

        AssertNear(new Vector2(x, 0.5f), crate.Position, within: 0.03f);
        AssertNear(Vector2.UnitY, Assert.Single(ear.Collisions).Normal);
        // The crate's underside starts 3.5 above the floor, so it lands at the root of 2 * 30 *
        // 3.5, about 14.5.
        Assert.InRange(ear.Collisions[0].RelativeSpeed, 13, 16);

        floor.IsTrigger = true;
        Step(30);
        Assert.True(crate.Y < -1);
        Assert.Equal(1, ear.Triggers);
    }

    [Fact]
    public void AFloorThatOnlyCarriesLiftsWhatHitsItsEdgeInsteadOfStoppingIt()
    {
        Create(root => root.OnLayer(Floor).Box(40, 0.4f, 20, -0.2f).OnlyCarries = true);
        // The crate's underside is at -0.25, below the floor's top at 0, so it meets the edge,
        // which would stop it if the floor did more than carry.
        var crate = Create(root => root.OnLayer(Thing).Box(1, 1).Node.Body(), new Vector2(-0.6f, 0.25f));
        crate.Get<Body>().VelocityX = 12;
        Step(20);

        Assert.True(crate.X > 2);
        Assert.InRange(crate.Y, 0.45f, 0.7f);
    }

    [Fact]
    public void AGrowingTriggerWithoutABodyMeetsAStaticColliderAndEntersAgainWhenReEnabled()
    {
        Create(root => root.OnLayer(Thing).Box(1, 1), new Vector2(3, 0));
        var blast = Create(root => root.OnLayer(Blast).With(ear).Circle(1).AsTrigger());
        Step(5);
        Assert.Equal(0, ear.Triggers);

        // The box begins at X 2.5: a radius of 1 falls short of it, 2.6 reaches it.
        blast.Scale = 2.6f;
        Step(5);
        blast.Active = false;
        blast.Active = true;
        Step(5);
        Assert.Equal(2, ear.Triggers);
    }

    [Fact]
    public void ForcesActOnTheGivenMassWithoutSpinAndNonFiniteOnesAreRefused()
    {
        var body = Create(root => root.OnLayer(Thing).Box(2, 1, x: 3).Node.Body(4, gravity: 0.5f), new Vector2(50, 0)).Get<Body>();
        Step(2);
        // Switching to kinematic and back must not lose the mass of 4 given above.
        body.IsKinematic = true;
        body.IsKinematic = false;
        body.Halt();
        body.AddForce(new Vector2(400, 0));
        body.AddForce(new Vector2(float.NaN, 0));
        Step();

        // One physics step of 0.02 seconds: 400 / 4 * 0.02 = 2 sideways, and 30 * 0.5 * 0.02 = 0.3
        // downwards. The box lies 3 off the body's centre, yet the force must not turn it.
        AssertNear(new Vector2(2, -0.3f), body.Velocity);
        Assert.Equal(0, body.AngularVelocity);
    }

    [Fact]
    public void AMirrorFlipsCollidersForRaysToo()
    {
        Create(root => root.OnLayer(Floor).Box(1, 1, x: 2), new Pose(new Vector2(10, 0), Mirrored: true));
        Assert.True(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20, LayerMask.Of(Floor), out var hit));
        // Mirrored, the box is centred on 10 - 2 = 8, so its near side is at 7.5 and the ray of
        // length 7 below misses it.
        AssertNear(new Vector2(7.5f, 0), hit.Point);
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 7, LayerMask.Of(Floor), out _));
        Assert.True(Physics.OverlapCircle(new Vector2(8, 1), 0.6f, LayerMask.Of(Floor)));
    }

    [Fact]
    public void AJointHoldsAgainAfterItsBodiesHaveBeenHidden()
    {
        Node wheel = null!;
        var rig = Create(root =>
        {
            var axle = root.Child("Axle").Body();
            axle.IsKinematic = true;
            wheel = root.Child("Wheel").Body().Node.With(new HingeJoint { Connected = axle });
        });
        Step(10);
        rig.Active = false;
        // Moved while hidden, so the joint has to hold at the new place and not pull the wheel
        // back to the old one.
        rig.Position = new Vector2(5, 5);
        rig.Active = true;
        Step(30);
        AssertNear(new Vector2(5, 5), wheel.Position, within: 0.01f);
    }

    [Fact]
    public void AColliderMayChangeWhileItIsHidden()
    {
        var floor = Create(root => root.OnLayer(Floor).Box(10, 1, y: -0.5f));
        var crate = Create(root => root.OnLayer(Thing).Box(1, 1).Node.Body(), new Vector2(0, 0.5f));
        Step(5);
        floor.Active = crate.Active = false;
        crate.Get<Collider>().IsTrigger = true;
        Step(5);

        // Doubling moves the box's centre from -0.5 to -1 and its height from 1 to 2, so its top
        // stays at 0 and the crate should still rest at 0.5.
        floor.Scale = 2;
        crate.Get<Collider>().IsTrigger = false;
        floor.Active = crate.Active = true;
        Step(30);
        AssertNear(new Vector2(0, 0.5f), crate.Position, within: 0.03f);
    }

    private sealed class Ear : Component
    {
        public List<Contact> Collisions { get; } = [];

        public int Triggers { get; private set; }

        protected override void OnCollision(in Contact contact) => Collisions.Add(contact);

        protected override void OnTrigger(Collider other) => Triggers++;
    }
}
