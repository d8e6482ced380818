/*
 * Plays a small animator and a two-bone leg frame by frame and checks the poses they produce. The
 * constructor builds one arm with a walking loop, a shot that interrupts it and a second layer,
 * which the first two tests share. Keyed values are offsets added to the rest pose, here X 1 and
 * angle 10.
 */
namespace Velkori.Platform.Tests;

public class AnimationTests : EngineTest
{
    private readonly Animator animator = new();
    private Node arm = null!;
    private Node flash = null!;
    private int shots;
    private int steps;

    public AnimationTests() => Create(root =>
    {
        arm = root.Child("Arm", 1, 0).Turned(10);
        flash = arm.Child("Flash").Hidden();
        root.Add(animator);
        animator.Loop("Walk", 0.5f).X(arm, 0, 2).Event(0, () => steps++).When(a => a.Is("Fire"), "Shoot", fade: 0);
        animator.Once("Shoot", 0.5f).Angle(arm, 40, 40).Show(flash, (0.1f, 0.3f)).Event(0.5f, () => shots++).Then("Walk", fade: 0.5f);
        animator.Loop("Aim", 1, layer: 1).Angle(arm, -90);
    });

    [Fact]
    public void StatesKeyOffsetsFireTheirEventsAndFadeBackToRest()
    {
        // At 60 frames a second this is two and a half loops: the event fired at frames 0, 30 and
        // 60, and half way through a loop X is 1 + 2.
        Step(75);
        Assert.Equal(3, steps);
        Assert.Equal(3, arm.LocalX, tolerance: 0.01);

        animator.Set("Fire", true);
        // 0.2 seconds into the shot, inside the flash's window; the angle is 10 + 40, and X is
        // back at rest because Shoot does not key it.
        Step(12);
        animator.Set("Fire", false);
        Assert.Equal((1, 50, true), (arm.LocalX, arm.LocalAngle, flash.Active));

        // The shot ended after 0.5 seconds, so the fade is a little over half done and the angle
        // lies between 50 and 10.
        Step(35);
        Assert.Equal((1, "Walk", false), (shots, animator.CurrentState(), flash.Active));
        Assert.InRange(arm.LocalAngle, 25, 35);
        Step(30);
        Assert.Equal((1, 10), (shots, arm.LocalAngle));
    }

    [Fact]
    public void ALayerOverridesOnlyWhatItKeys()
    {
        animator.SetLayerWeight(0, 0);
        animator.SetLayerWeight(1, 1);
        Step(15);
        Assert.Equal(-80, arm.LocalAngle, tolerance: 0.01);
        Assert.Equal(3, arm.LocalX, tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ALimbReachesItsTargetAndBendsTheWayItIsTold(bool mirrored, bool clockwise)
    {
        var target = Create(_ => { }, new Vector2(0.5f, -3));
        TwoBoneIk leg = null!;
        Create(root =>
        {
            var hip = root.Child("Figure").Flipped(mirrored).Child("Hip");
            var knee = hip.Child("Knee", 0, -2);
            var foot = knee.Child("Foot", 1, -2);
            leg = root.Add(new TwoBoneIk { Top = hip, Middle = knee, End = foot, Target = target, BendsClockwise = clockwise });
        });
        Step();

        AssertNear(target.Position, leg.End.Position);
        Assert.True(leg.Middle.X > 0.5f);
    }
}
