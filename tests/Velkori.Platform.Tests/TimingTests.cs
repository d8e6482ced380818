/*
 * Checks how routines, tweens, physics motion and smoothing follow the engine's time, by stepping
 * whole frames and then looking at a counter or a position. xUnit makes a new instance for each
 * case, so the constructor adds a fresh owner to a node and progress starts at 0. Routines and
 * tween callbacks both add to progress, which tells how far they came.
 */
namespace Velkori.Platform.Tests;

public class TimingTests : EngineTest
{
    private readonly Probe owner = new("owner", []);
    private int progress;

    public TimingTests() => Create(root => root.Add(owner));

    /// <summary>
    /// The last number is in frames of 1/60 s: 0.5 s at half speed takes 60, while RealSeconds
    /// ignores the scale and takes 30 even at 0.
    /// </summary>
    public static TheoryData<Wait, float, int> Waits => new()
    {
        { Wait.Frame, 0, 1 },
        { Wait.Frames(3), 1, 3 },
        { Wait.Seconds(0.001f), 1, 1 },
        { Wait.Seconds(0.05f), 1, 3 },
        { Wait.Seconds(0.5f), 0.5f, 60 },
        { Wait.RealSeconds(0.5f), 0, 30 },
        { Wait.PhysicsStep, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(Waits), DisableDiscoveryEnumeration = true)]
    public void AWaitLastsItsFrames(Wait wait, float timeScale, int frames)
    {
        Clock.Scale = timeScale;
        owner.Start(Count(wait));
        // For a one-frame wait this steps nothing, so progress is already 1 only because Start
        // runs the routine up to its first yield.
        Step(frames - 1);
        Assert.Equal(1, progress);
        Step();
        Assert.Equal(2, progress);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotHiding()
    {
        owner.Start(Count(Wait.For(Count(Wait.Frame))));
        owner.IsEnabled = false;
        Step();
        // The outer and inner routine each count once at the start and once at the end, which
        // makes 4.
        Assert.Equal(4, progress);

        owner.Start(Count(Wait.Frame));
        owner.Node.Active = false;
        owner.Node.Active = true;
        Step(2);
        // Only the count before the wait is added: hiding ended the routine, and showing the node
        // again does not resume it.
        Assert.Equal(5, progress);
    }

    [Fact]
    public void TweensGoOnWhileHiddenAndNeverCompleteOnceKilledOrDestroyed()
    {
        var doomed = Create(_ => { });
        // The callbacks add 1, 10 and 100, so the sum names the tweens that completed; 30 frames
        // cover the 0.5 s.
        Tween.Move(owner.Node, new Vector2(4, 0), 0.5f, Ease.ElasticOut).Then(() => progress += 1);
        Tween.Scale(owner.Node, 3, 0.5f, Ease.Punch);
        Tween.Turn(owner.Node, 90, 0.5f, Ease.Linear).Then(() => progress += 10).Kill();
        Tween.Scale(doomed, 2, 0.5f, Ease.Linear).Then(() => progress += 100);
        owner.Node.Active = false;
        doomed.Destroy();
        Step(30);

        Assert.Equal(1, progress);
        Assert.Equal(new Pose(new Vector2(4, 0)), owner.Node.Pose);
        Assert.Equal(1, owner.Node.Scale);
    }

    [Fact]
    public void WhatPhysicsStepsMoveIsDrawnAtAnEvenPace()
    {
        var mover = Create(root => root.Add(new Mover()));
        Step(3);
        for (int frame = 0; frame < 12; frame++)
        {
            var before = mover.DrawnPosition;
            Step();
            AssertNear(new Vector2(Mover.Speed / 60, 0), mover.DrawnPosition - before);
        }
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0, 1)]
    [InlineData(-1, 1)]
    [InlineData(0.3f, 0)]
    public void SmoothingArrivesWithoutOvershootAndStandsStillWhilePaused(float smoothTime, float timeScale)
    {
        Clock.Scale = timeScale;
        float value = 0;
        // Fast enough to shoot past 10 in the first frame (200 / 60 is 3.3, and it would go on)
        // unless Smooth reins it in.
        float velocity = 200;
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            value = Maths.Smooth(value, 10, ref velocity, smoothTime);
            Assert.InRange(value, 0, 10);
        }

        Assert.Equal(10 * timeScale, value, tolerance: 0.01);
    }

    private Routine Count(Wait wait)
    {
        progress++;
        yield return wait;
        progress++;
    }

    private sealed class Mover : Component
    {
        public const float Speed = 6;

        protected override void OnPhysicsStep() => Node.X += Speed * Clock.Delta;
    }
}
