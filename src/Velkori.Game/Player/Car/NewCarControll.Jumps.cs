/*
 * Plays the jump and the ground-pound as routines that overwrite the body's velocity, physics step
 * by physics step, so that gravity cannot bend the rise. OnSwipe starts them, and the vertical
 * speeds are fractions of JumpForce.
 */
namespace Velkori.Game;

// The jump and the ground-pound. They are measured in game time rather than in steps, which slow motion shortens.
public sealed partial class NewCarControll
{
    /// <summary>
    /// With steps of 0.02 seconds the three times give 6, 2 and 4 passes. Each lies just under a
    /// multiple of that step, so rounding in the sum adds no extra pass.
    /// </summary>
    private const float RiseSeconds = 0.119f;
    private const float CrestSeconds = 0.039f;
    private const float HopSeconds = 0.079f;
    private const float NoseUpPush = -30;

    private Routine CrushCeiling()
    {
        Rozwalacz.Active = true;
        yield return Wait.Seconds(0.3f);
        Rozwalacz.Active = false;
    }

    private Routine Jump()
    {
        Start(CrushCeiling());
        yield return Wait.Frame;
        float forward = Rig.VelocityX;
        yield return Wait.PhysicsStep;
        for (float time = 0; time < RiseSeconds; time += Clock.Delta)
        {
            Throw(forward, JumpForce);
            yield return Wait.PhysicsStep;
        }

        CarSkrypt.AddAngularForce(NoseUpPush);
        Throw(forward, JumpForce / 10);
        for (float time = 0; time < CrestSeconds; time += Clock.Delta)
            yield return Wait.PhysicsStep;
        Throw(SkokFrontForce, JumpForce / 10);
    }

    private Routine JumpDown()
    {
        yield return Wait.PhysicsStep;
        // At a forward speed of 10 the lead is 0.5 + 10 / 5 = 2.5 units; standing still or
        // reversing gives 0.
        float lead = Rig.VelocityX > 0 ? 0.5f + Rig.VelocityX / 5 : 0;
        Run.Wdol(Node.Position + new Vector2(lead, 0), SkalaWdol);
        Rig.VelocityY = JumpForce / 2;
        for (float time = 0; time < HopSeconds; time += Clock.Delta)
        {
            yield return Wait.PhysicsStep;
            Rig.VelocityY = JumpForce / 5;
        }

        yield return Wait.Seconds(0.05f);
        Rig.VelocityY = JumpForce / -10;
        Rig.AddForce(new Vector2(0, -100));
    }

    /// <summary>
    /// Stop is read at each throw, so a car halted in mid-jump loses its forward speed at the next
    /// one.
    /// </summary>
    private void Throw(float forward, float upward) => Rig.Velocity = new Vector2(Stop ? 0 : forward, upward);
}
