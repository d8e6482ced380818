/*
 * Plays the opening and closing animations, which PlayerClass starts during the glide.
 */
namespace Velkori.Game;

/// <summary>The parachute.</summary>
public sealed class spadochron : Component
{
    public required Animator Anim;

    public void AnimStart() => Anim.Play("open");

    public void AnimKoniec() => Anim.Play("close");
}
