/*
 * Declares the hero's animation as states whose conditions read the animator's parameters, such as
 * ground, hitJump, kierunek and Fire. DeclareBody covers legs, torso and jumps; DeclareFiring
 * gives each weapon a Hold and a firing state on its own layer, so he can shoot while running or
 * falling. Shots are triggered by events in the firing states, through the relay. Nothing here
 * sets a parameter.
 */
namespace Velkori.Content;

/// <summary>The states of the hero's animator: his body on layer 0, and a layer for each weapon, which moves the arms.</summary>
internal sealed class HeroMoves(HeroFigure hero, Animator animator)
{
    /// <summary>
    /// The arm stays still for this long and peaks 0.03 later, at 0.08. A weapon's Seconds must be
    /// longer than that; the shortest is 0.13.
    /// </summary>
    private const float FlashSeconds = 0.05f;

    public void DeclareBody()
    {
        Grounded(animator.Loop("Idle", 1.4f)).Squash(hero.Torso, 1, 1.04f).Angle(hero.Scarf, 35, 45).When(IsWalking, "Walk");
        Grounded(animator.Loop("Walk", 0.4f))
            .Angle(hero.FrontLeg, 48, -48).Angle(hero.BackLeg, -48, 48).Y(hero.Hips, -0.03f, 0.08f, -0.03f, 0.08f)
            .Angle(hero.Torso, -6, -2, -6, -2).Angle(hero.Head, 4, 0, 4, 0).Angle(hero.Scarf, -12, 10, -8, 12)
            .When(state => !IsWalking(state), "Idle");

        // Rise ends below a vertical speed of 0 and Fall ends above 1. Between them, at 0.5 say,
        // neither gives way, so he does not flicker around the top of a jump.
        Airborne(animator.Once("Rise", 0.3f)).Squash(hero.Root, 1.2f, 1).Angle(hero.FrontLeg, 60).Angle(hero.BackLeg, -40)
            .Angle(hero.Scarf, 50).When(state => state.Number("SppedY") < 0, "Fall", 0.2f);
        Airborne(animator.Loop("Fall", 0.3f)).Angle(hero.FrontLeg, 30, 10).Angle(hero.BackLeg, -10, -30).Angle(hero.Scarf, -60, -45)
            .When(state => state.Number("SppedY") > 1, "Rise");
        // Always goes on to Walk, which drops to Idle at once if he is not walking.
        animator.Once("Land", 0.12f).Squash(hero.Root, 0.8f, 1).Then("Walk", 0.05f);
        // The hips make a full turn by 0.22 and jump from -360 back to 0 a thousandth later. Both
        // are the same pose, so the reset cannot be seen.
        animator.Once("Stomp", 0.3f).Angle(hero.Hips, (0, 0), (0.22f, -360), (0.221f, 0))
            .Angle(hero.FrontLeg, 70, 70, 0).Angle(hero.BackLeg, 60, 60, 0).Angle(hero.Scarf, 0, -80)
            .When(state => !state.Is("hitJump"), "Land", 0);

        // No transition declared here leads into this state or out of it.
        animator.Loop("Player_Spadochron", 0.9f).Angle(hero.Arm, 95).Angle(hero.Root, -5, 5)
            .Angle(hero.FrontLeg, 25, -15).Angle(hero.BackLeg, -15, 25).Angle(hero.Scarf, -30, -50, -25, -50);
        animator.Once("Odzywanie", 1.3f).Scale(hero.Root, 0.2f, 1.25f, 1, 1, 1).Y(hero.Root, 0, 0.7f, 0.8f, 0.6f, 0)
            .Angle(hero.Arm, 0, 100, 100, 100, 0).Then("Idle");
    }

    public void DeclareFiring(AnimPrzakaznik relay, Node[] guns, Node secondAim)
    {
        // The index is the weapon number, so guns must have the order and length of
        // Armoury.Weapons.
        foreach (var (number, weapon) in Armoury.Weapons.Index())
        {
            var muzzle = weapon.Look.Muzzle;
            var flash = guns[number].Sprite(Art.BulletFlash, muzzle.X, muzzle.Y).Scaled(0.6f + weapon.Kick / 60).Hidden();
            // The names Hold and Fire recur for each weapon; the layer tells them apart.
            var hold = animator.Loop("Hold", 1, weapon.Layer);
            var fire = Shot("Fire", number, flash, relay);
            if (number == PlayerClass.Shotgun)
                fire.Event(weapon.Seconds / 2, relay.SoundReload);

            if (number == PlayerClass.DualGuns)
            {
                SecondGun(fire, angle: 0, weapon, relay, secondAim);
                SecondGun(Shot("FireBothWays", number, flash, relay), angle: 180, weapon, relay, secondAim);
                // With Fire and dubble both set, this condition and the plain one below hold
                // together, so the more specific one is declared first.
                hold.Show(hero.BackArm).Y(hero.BackArm, 0.14f).When(state => state.Is("Fire") && state.Is("dubble"), "FireBothWays", 0);
            }

            hold.When(state => state.Is("Fire"), "Fire", 0);
        }
    }

    private static bool IsWalking(Animator state) => state.Is("kierunek");

    /// <summary>
    /// Adds the exits that standing states share, so a stomp or a lost footing interrupts either of
    /// them.
    /// </summary>
    private static AnimationState Grounded(AnimationState state) =>
        state.When(now => now.Is("hitJump"), "Stomp", 0).When(now => !now.Is("ground"), "Rise", 0.05f);

    private static AnimationState Airborne(AnimationState state) =>
        state.When(now => now.Is("hitJump"), "Stomp", 0).When(now => now.Is("ground"), "Land", 0);

    // The clip always plays out, so a target that flickers in and out of sight cannot quicken the rate.
    private AnimationState Shot(string name, int number, Node flash, AnimPrzakaznik relay)
    {
        var weapon = Armoury.Weapons[number];
        // The shot leaves at time 0. Hold follows at the end and starts the next shot if Fire is
        // still set, so Seconds is also the time between shots: 0.13 gives between seven and eight
        // a second.
        return animator.Once(name, weapon.Seconds, weapon.Layer)
            .Event(0, () => relay.Fire(number)).Show(flash, (0, FlashSeconds))
            .Angle(hero.Arm, (0, 0), (FlashSeconds, 0), (FlashSeconds + 0.03f, weapon.Kick), (weapon.Seconds, 0))
            .X(hero.Arm, (0, -0.08f), (weapon.Seconds, 0))
            .Then("Hold", 0);
    }

    /// <summary>
    /// Adds the other hand to a shot, firing half a cycle later: at 0.15 of 0.3 seconds. An angle
    /// of 180 also swings secondAim round, which carries Lufa2 from 0.6 in front to 0.6 behind.
    /// </summary>
    private void SecondGun(AnimationState state, float angle, Weapon weapon, AnimPrzakaznik relay, Node secondAim) =>
        state.Show(hero.BackArm).Y(hero.BackArm, 0.14f).Angle(hero.BackArm, angle, angle, angle + weapon.Kick, angle)
            .Angle(secondAim, angle).Event(weapon.Seconds / 2, relay.Fire6b);
}
