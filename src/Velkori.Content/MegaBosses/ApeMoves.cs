/*
 * Declares the body's walking, standing, hanging, leaping and attacking states on one animator.
 * Small helpers each add tracks to a state and hand it back, so an attack is composed, for
 * instance a gun sweep over a hanging pose. Timed events call the relay, which starts the shots
 * and sounds in step with the motion. The relay's KongSkrypt is read while the states are
 * declared, so it must be set before Declare runs.
 */
namespace Velkori.Content;

/// <summary>The states of the ape's body. Every attack is announced: by drumming on the chest, a roar, or a long aim.</summary>
internal sealed class ApeMoves(ApeFigure ape, Animator body, KongAnim relay)
{
    private const string Standing = "Stoi";
    private const string Hanging = "Wisi";

    // The shoulder's angle at which the gun, with its elbow straight, points level.
    private const float Level = 112;

    public void Declare()
    {
        // The far leg repeats the near leg's keys half a cycle later. The hips are lowest at 0 and
        // 0.4 seconds, which is when the two events fire, so retime them together.
        body.Loop("Idzie", 0.8f)
            .Y(ape.Hips, 0, 0.45f, 0, 0.45f).Angle(ape.Torso, -8, -3, -8, -3)
            .Angle(ape.NearLeg.Upper, 32, -5, -45, 15).Angle(ape.NearLeg.Lower, 20, 10, 10, -45)
            .Angle(ape.FarLeg.Upper, -45, 15, 32, -5).Angle(ape.FarLeg.Lower, 10, -45, 20, 10)
            .Angle(ape.Gun.Upper, -22, 40).Angle(ape.Fist.Upper, 40, -22)
            .Event(0, relay.StukMAchine).Event(0.4f, relay.StukMAchine);
        body.Loop(Standing, 2).Squash(ape.Torso, 1, 1.03f).Angle(ape.Gun.Upper, 0, 4).Angle(ape.Fist.Upper, 3, 0);
        Hang(body.Loop(Hanging, 2)).Angle(ape.Hips, -2, 2).Angle(ape.Gun.Upper, -4, 6);

        body.Once("Hellou", 2).Angle(ape.Torso, 0, 18, 18, 18, 0)
            .Angle(ape.Gun.Upper, 0, -125, -115, -125, 0).Angle(ape.Gun.Lower, 0, -90, -70, -90, 0)
            .Angle(ape.Fist.Upper, 0, 85, 75, 85, 0).Angle(ape.Fist.Lower, 0, 70, 50, 70, 0).Then(Standing);

        // Neither wind-up, this one or WisiJump, names a state to follow it; the leap has to be
        // started from elsewhere.
        Crouch(body.Once("StoiJump", 1.6f));
        Hang(body.Once("WisiJump", 0.9f)).Angle(ape.Hips, 0, -12).X(ape.Hips, 0, -0.5f);
        Leap("_Jump", Hanging);
        Leap("JumpWiszacy", Hanging);
        // Four keys over 0.75 seconds lie 0.25 apart, so the hips reach their lowest point, -0.5,
        // just as the event fires at 0.5.
        Leap("JumoZiemia", Standing).Y(ape.Hips, 0, 0.6f, -0.5f, 0).Event(0.5f, relay.StukMAchine);

        SweepGun(body.Once("stoi_Atak1", 5), from: -22, to: 22).Then(Standing);
        SpitFire(body.Once("stoi_Atak2", 5)).Then(Standing);
        // Drum moves only the fist arm and SweepGun only the gun arm and hips, so both fit in one
        // state. Drum would clash with Hang, which holds the fist arm.
        Drum(SweepGun(body.Once("stoi_Atak3", 5), from: 35, to: -8)).Then(Standing);
        // Hang leans the torso 8 degrees further back, which lifts the gun too: -25 to 15 here
        // really sweeps from 17 below level to 23 above.
        SweepGun(Hang(body.Once("_atak1", 5)), from: -25, to: 15).Then(Hanging);
        SpitFire(Hang(body.Once("_atak2", 5))).Then(Hanging);
        SweepGun(Hang(body.Once("_atak3", 5)), from: 20, to: -35).Event(0.3f, relay.MordaArgh).Then(Hanging);
    }

    /// <summary>
    /// Single values hold a pose for the whole state. The gun arm, neck and head are left free for
    /// the attack laid over it.
    /// </summary>
    private AnimationState Hang(AnimationState state) =>
        state.Angle(ape.Fist.Upper, 92).Angle(ape.Fist.Lower, 22).Angle(ape.Torso, 8).Show(ape.Thruster)
            .Angle(ape.NearLeg.Upper, 38).Angle(ape.NearLeg.Lower, -25).Angle(ape.FarLeg.Upper, 55).Angle(ape.FarLeg.Lower, -5);

    private void Crouch(AnimationState state) =>
        state.Y(ape.Hips, 0, -0.85f).Angle(ape.Torso, 0, -16).Angle(ape.Gun.Upper, 0, -45).Angle(ape.Fist.Upper, 0, -50)
            .Angle(ape.NearLeg.Upper, 0, 32).Angle(ape.NearLeg.Lower, 0, -58)
            .Angle(ape.FarLeg.Upper, 0, 32).Angle(ape.FarLeg.Lower, 0, -58);

    /// <summary>
    /// The fist arm ends at 92, the angle Hang holds, so a leap to the hanging state arrives with
    /// the arm already in place.
    /// </summary>
    private AnimationState Leap(string name, string landing) =>
        body.Once(name, 0.75f).Show(ape.Thruster).Squash(ape.Torso, 1.12f, 1.05f, 0.92f, 1)
            .Angle(ape.Fist.Upper, 130, 130, 95, 92).Angle(ape.Gun.Upper, -60, -80, 20, 0)
            .Angle(ape.NearLeg.Upper, -35, -20, 30, 20).Angle(ape.FarLeg.Upper, -25, -10, 40, 25).Then(landing, 0.2f);

    /// <summary>
    /// Angles add to the rest pose: torso -10, shoulder -12 and Level 112 give 90, and -34
    /// straightens the elbow's 34. The gun is in place at 1.2 seconds but ArmAtak waits until 2,
    /// which gives the player 0.8 seconds to read the aim before the sweep.
    /// </summary>
    private AnimationState SweepGun(AnimationState state, float from, float to) =>
        state.Angle(ape.Gun.Upper, (0, 0), (1.2f, Level + from), (2, Level + from), (3.7f, Level + to), (4.2f, Level + to), (5, 0))
            .Angle(ape.Gun.Lower, (0, 0), (1.2f, -34), (4.2f, -34), (5, 0))
            .X(ape.Hips, (0, 0), (2, 0), (2.15f, -0.3f), (3.7f, -0.4f), (4.3f, 0))
            .Event(2, relay.ArmAtak).Event(4.3f, relay.KongSkrypt.Smiech);

    // The head passes a storey's height only briefly, or the thirty heavy shots would be certain death.
    private AnimationState SpitFire(AnimationState state) =>
        state.Y(ape.Neck, (0, 0), (1.6f, 0), (2.3f, 0.9f), (3.4f, 0.9f), (3.75f, -0.9f), (4.1f, 0.9f), (5, 0))
            .Angle(ape.Head, (0, 0), (1.9f, 0), (2.3f, 22), (4.1f, -22), (4.6f, 0))
            .Event(0.4f, relay.MordaArgh).Event(2, relay.FaceAtak);

    /// <summary>
    /// The forearm strikes at -150 degrees at 0.6, 1 and 1.4 seconds, and each strike has its event
    /// at the same time.
    /// </summary>
    private AnimationState Drum(AnimationState state) =>
        state.Angle(ape.Fist.Upper, (0, 0), (0.3f, 55), (1.7f, 55), (2.1f, 0))
            .Angle(ape.Fist.Lower, (0, 0), (0.4f, -60), (0.6f, -150), (0.8f, -70), (1, -150), (1.2f, -70), (1.4f, -150), (2, 0))
            .Event(0.6f, relay.StukMAchine).Event(1, relay.StukMAchine).Event(1.4f, relay.StukMAchine);
}
