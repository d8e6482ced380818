/*
 * Runs the chaser's own step handling first, then plays the step's sound, which fades with
 * distance from this node.
 */
namespace Velkori.Game;

/// <summary>The footstep of the chaser's walk.</summary>
public sealed class SkrGodzilAnim : Component
{
    public Godzilla GodzilaSkr = null!;
    public required SoundClip MechSound;

    public void StopaBom()
    {
        GodzilaSkr.StopaBoom();
        Audio.Audio2S(MechSound, Pitch(0.78f, 1.02f), Falloff.Over(10, Node));
    }
}
