/*
 * Answers its flyer's JestAtak with a warning and then one rocket. Warn and Launch are static and
 * get all they need as arguments, so they also work without a FlyFire.
 */
namespace Velkori.Game;

/// <summary>A flyer's weapon: it sounds an alarm and blinks before it fires.</summary>
public sealed class FlyFire : Component
{
    public required Latanie LatanieSkr;
    public required Node FireAlart, Lufa;
    public required SoundClip FireAlarm;
    public required Template Kula;

    /// <summary>The warning before a rocket: an alarm, and a light that blinks so many times.</summary>
    public static Routine Warn(Node light, SoundClip alarm, int firstOnSteps)
    {
        Audio.Audio3S(alarm, Pitch(1.16f, 1.34f), Falloff.Over(4, light));
        yield return Wait.Frame;
        for (int step = 0; step < 8; step++)
        {
            // Odd steps are lit, and so are those below firstOnSteps: 0 gives off, on, off, on,
            // while 3 starts with a solid 0.4 seconds.
            light.Active = step % 2 == 1 || step < firstOnSteps;
            yield return Wait.Seconds(0.1f);
        }

        light.Active = false;
    }

    public static void Launch(Template rocket, Node barrel)
    {
        // A KulaEn reads this shared field as it spawns, so it has to be set before the spawn
        // below.
        Road.RodzajAmmo = KulaEn.Big;
        Audio.Audio2S(Run.Audio_WhipDown, 1, Falloff.Over(5, barrel));
        Audio.Audio2FromString("rocketLounch", Pitch(1.16f, 1.34f), Falloff.Over(4, barrel));
        Pools.Base.Spawn(rocket, barrel.Pose);
    }

    protected override void OnEnable()
    {
        FireAlart.Active = false;
        LatanieSkr.JestAtak += OnAttack;
    }

    /// <summary>
    /// Pairs with OnEnable; without it, a weapon enabled twice would answer one attack twice.
    /// </summary>
    protected override void OnDisable() => LatanieSkr.JestAtak -= OnAttack;

    private void OnAttack() => Start(Attack());

    private Routine Attack()
    {
        yield return Wait.For(Warn(FireAlart, FireAlarm, firstOnSteps: 0));
        Launch(Kula, Lufa);
    }
}
