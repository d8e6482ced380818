/*
 * Declares the states of a soldier's Animator. Speed switches between standing and walking, and an
 * attack leads to a gloat and back to standing. Each kind gets one of three attacks, all named
 * Atak, so that whatever starts an attack need not know which it is. Events on the attack's
 * timeline call the soldier's SpamujKule, so these timings decide when shots leave. Dance needs
 * only the figure and can be used without DeclareAll.
 */
namespace Velkori.Content;

/// <summary>The animation of a foot soldier.</summary>
internal sealed class SoldierMoves(AlienFigure figure, Animator animator)
{
    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Gloat = "Gloat";
    private const string Calm = "Calm";
    private const string Flinch = "Flinch";

    // A flinch plays over whatever else is going on, so that a fast gun cannot keep a soldier from ever firing.
    private const int FlinchLayer = 1;
    /// <summary>
    /// One threshold serves both directions, and both comparisons are strict, so a soldier at
    /// exactly 0.4 stays in the state it is in.
    /// </summary>
    private const float WalkingSpeed = 0.4f;
    /// <summary>
    /// How long the charge glows before the first shot. Any wind-up beyond it is spent on being
    /// startled.
    /// </summary>
    private const float AimSeconds = 0.22f;
    private const float ShotGap = 0.2f;

    public void DeclareAll(Wrog soldier, SoldierKind kind, Body body, Node shadow)
    {
        StandAndWalk(body);
        Dance();
        // The order of the tests matters: a thrown attack also has a shot, so it must be caught
        // before the choice between beam and bullet.
        var attack = kind.Attack.IsThrown ? Throw(soldier) : kind.Attack.Shot is null ? Burn(soldier) : Shoot(soldier, kind);
        attack.Then(Gloat);
        animator.Once(Gloat, 0.9f)
            .Event(0, soldier.Smiech)
            .Show(figure.Laugh, (0.25f, 0.9f))
            .Angle(figure.Head, 0, 20, 12, 22, 12, 20, 0)
            .Squash(figure.Torso, 1, 1.06f, 0.95f, 1.06f, 0.95f, 1.06f, 1)
            .Angle(figure.FarArm, 0, 110, 90, 115, 90, 110, 0)
            .Then(Idle);
        SeeStars(Die(shadow), soldier.Node);
        FlinchWhenHit();
    }

    public void Dance() => animator.Loop("zabawa", 0.8f)
        .Y(figure.Stance, 0, 0.45f, 0, 0.45f)
        .Squash(figure.Stance, 0.85f, 1.08f, 0.85f, 1.08f)
        .Angle(figure.Torso, 0, 10, 0, -10)
        .Angle(figure.Head, -6, 12, -6, -14)
        .Angle(figure.Arm, 20, 70, 20, 190)
        .Angle(figure.FarArm, 40, 120, 40, 90)
        .Angle(figure.FarLeg, 0, 40, 0, 20)
        .Angle(figure.NearLeg, 0, -20, 0, -40)
        .Show(figure.Laugh);

    /// <summary>
    /// Compares the speed without its sign, as a soldier may walk either way.
    /// </summary>
    private void StandAndWalk(Body body)
    {
        animator.Loop(Idle, 1.1f)
            .Squash(figure.Torso, 1, 1.04f)
            .Angle(figure.Head, -3, 3)
            .Angle(figure.Arm, -4, 3)
            .When(_ => MathF.Abs(body.VelocityX) > WalkingSpeed, Walk);
        animator.Loop(Walk, 0.42f)
            .Angle(figure.FarLeg, -38, 0, 30, 0)
            .Angle(figure.NearLeg, 38, 0, -30, 0)
            .Y(figure.Stance, 0, 0.07f, 0, 0.07f)
            .Angle(figure.Torso, -4, 4)
            .Angle(figure.Head, 0, 5, 0, -5)
            .Angle(figure.FarArm, 25, -25)
            .When(_ => MathF.Abs(body.VelocityX) < WalkingSpeed, Idle);
    }

    private AnimationState Shoot(Wrog soldier, SoldierKind kind)
    {
        // A wind-up of 0.5 and a volley of 2 give shots at 0.5 and 0.7 and an end at 1.1. The
        // volley must be at least 1, because the end is counted from the last shot.
        float[] shots = [.. Enumerable.Range(0, kind.Volley).Select(shot => kind.WindUp + shot * ShotGap)];
        float end = shots[^1] + 0.4f;
        // For a wind-up of 0.92 aiming starts at 0.7. At the default 0.22 it starts at 0, which
        // leaves out the fright and Startle. A shorter wind-up would put the glow's start before
        // the attack itself.
        float aimsAt = kind.WindUp - AimSeconds;
        // The flash's parent is the barrel, so the glow sits at the gun's tip and follows the arm.
        var charge = soldier.Gun1_FireSprit.Parent!.Sprite(Art.Glow).Tinted(EnemyShots.Pink).Hidden();
        // Recoil puts each part in its rest pose at the moment of a shot and in its kick 0.05
        // seconds later. ShotGap has to stay longer than that, or the keys of two shots would run
        // out of order.
        var attack = animator.Once("Atak", end)
            .Angle(figure.Torso, Recoil(fright: 16, rest: -6, kick: 12))
            .Angle(figure.Arm, Recoil(fright: 75, rest: 6, kick: 14))
            .Angle(figure.Head, Recoil(fright: 10, rest: -5, kick: 8))
            .X(figure.Stance, Recoil(fright: -0.15f, rest: 0, kick: -0.1f))
            .Show(charge, (aimsAt, kind.WindUp))
            .Scale(charge, (aimsAt, 0.15f), (kind.WindUp, 0.7f))
            .Show(soldier.Gun1_FireSprit, Array.ConvertAll(shots, at => (at, at + 0.07f)));
        // Each shot leaves at the instant its flash appears, as both use the same times.
        Array.ForEach(shots, at => attack.Event(at, soldier.SpamujKule));
        return aimsAt > 0 ? Startle(attack, aimsAt) : attack;

        (float, float)[] Recoil(float fright, float rest, float kick) =>
        [
            (0, 0),
            .. aimsAt > 0 ? new[] { (0.25f * aimsAt, fright), (0.6f * aimsAt, 0.4f * fright), (0.8f * aimsAt, 0.7f * fright) } : [],
            .. shots.SelectMany(at => new[] { (at, rest), (at + 0.05f, kick) }),
            (end, 0),
        ];
    }

    /// <summary>A soldier that is slow to fire spends the time jumping out of its skin.</summary>
    private AnimationState Startle(AnimationState attack, float seconds)
    {
        var alarm = figure.Stance.Sprite(Art.AlienAlarm, 0, 1.85f).Hidden();
        // The jump takes at most 0.36 seconds and is cut to fit a short fright: 0.7 seconds of it
        // give 0.36, while 0.18 give 0.18. The soldier has thus landed before it aims.
        float lands = MathF.Min(seconds, 0.36f);
        return attack
            .Show(alarm, (0, seconds + AimSeconds))
            .Scale(alarm, (0, 0.2f), (0.1f, 1.3f), (0.2f, 1))
            .Y(figure.Stance, (0, 0), (lands / 2, 0.45f), (lands, 0))
            .ScaleY(figure.Stance, (0, 0.85f), (lands / 3, 1.15f), (lands, 0.88f), (lands + 0.12f, 1))
            .Y(figure.Hat, (0, 0), (0.7f * lands, 0.35f), (lands + 0.1f, 0))
            .Angle(figure.FarArm, (0, 0), (lands / 2, 150), (seconds, 110), (seconds + AimSeconds, 0))
            .Angle(figure.FarLeg, (0, 0), (lands / 2, 45), (lands, 0))
            .Angle(figure.NearLeg, (0, 0), (lands / 2, -45), (lands, 0));
    }

    /// <summary>
    /// The weapon vanishes at the moment the shot is spawned, so the flask seems to leave the hand,
    /// and it is back at 0.65. The times are fixed here: WindUp and Volley do not affect a throw,
    /// nor the beam below.
    /// </summary>
    private AnimationState Throw(Wrog soldier) => animator.Once("Atak", 0.7f)
        .Angle(figure.Arm, (0, 0), (0.12f, 190), (0.22f, 30), (0.7f, 0))
        .Angle(figure.Torso, (0, 0), (0.12f, 18), (0.24f, -18), (0.7f, 0))
        .Hide(figure.Weapon, (0.18f, 0.65f))
        .Event(0.18f, soldier.SpamujKule);

    /// <summary>
    /// One event at 0.3 starts the beam, and the trembling stance runs through the whole 1.5
    /// seconds.
    /// </summary>
    private AnimationState Burn(Wrog soldier) => animator.Once("Atak", 1.5f)
        .Angle(figure.Arm, (0, 0), (0.3f, -12), (0.9f, 8), (1.5f, 0))
        .X(figure.Stance, 0, -0.03f, 0.02f, -0.03f, 0.02f, -0.03f, 0.02f, -0.03f, 0.02f, 0)
        .Event(0.3f, soldier.SpamujKule);

    // It turns a somersault and a quarter, and ends up on its back.
    private AnimationState Die(Node shadow) => animator.Once("Zabity", 0.75f)
        .Angle(figure.Middle, (0, 0), (0.3f, 250), (0.75f, 445))
        .Y(figure.Middle, (0, 0), (0.25f, 0.35f), (0.6f, -0.3f), (0.68f, -0.22f), (0.75f, -0.3f))
        .Angle(figure.Arm, 0, 200, 150, 215)
        .Angle(figure.FarArm, 0, 110, 60, 90)
        .Angle(figure.FarLeg, 0, 70, 30, 60)
        .Angle(figure.NearLeg, 0, -30, 40, 15)
        .Y(figure.Hat, 0, 0.9f, 1.3f)
        .Alpha(figure.Hat, 1, 1, 0)
        .Hide(figure.Weapon)
        .Hide(figure.Face)
        .Show(figure.HitFace)
        .Hide(shadow);

    private static void SeeStars(AnimationState death, Node root)
    {
        // Hangs on the soldier's root and not on the figure, so the stars do not turn with the
        // somersault.
        var blow = root.Child("Blow").Sorted(SortLayer.Effects).Hidden();
        blow.Throwing(Particles.Flash(Art.Impact, 0.95f, 0.16f), Particles.Tumbling(3, speed: 11, Art.Star));
        death.Show(blow);
    }

    private void FlinchWhenHit()
    {
        // Calm moves nothing and only waits for a hit. The zabity flag keeps a dead soldier from
        // flinching, and a fade of 0 makes the jerk immediate.
        animator.Loop(Calm, 1, FlinchLayer).When(a => a.Is("dostalem") && !a.Is("zabity"), Flinch, fade: 0);
        animator.Once(Flinch, 0.2f, FlinchLayer)
            .Angle(figure.Head, 22, 8, 0)
            .Squash(figure.Stance, 0.88f, 1.05f, 1)
            .Hide(figure.Face)
            .Show(figure.HitFace)
            .Then(Calm, fade: 0);
        // Full weight keeps the flinch from being blended down by the states beneath it.
        animator.SetLayerWeight(FlinchLayer, 1);
    }
}
