/*
 * Eases the node's scale between 0.96 and 1; each 0.3-second tween ends before the next one
 * starts, 0.4 seconds on.
 */
namespace Velkori.Game;

/// <summary>A gentle pulse.</summary>
public sealed class scalaAnim : Component
{
    protected override void OnEnable() => Start(Pulse());

    private Routine Pulse()
    {
        for (bool small = true; ; small = !small)
        {
            Tween.Scale(Node, small ? 0.96f : 1, 0.3f, Ease.QuadInOut);
            yield return Wait.Seconds(0.4f);
        }
    }
}
