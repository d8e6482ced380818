namespace Velkori.Game;

/// <summary>A propeller, which seems to spin by flipping.</summary>
public sealed class smiglo : Component
{
    protected override void OnEnable() => Start(Flip());

    private Routine Flip()
    {
        for (; ; Node.LocalMirrored = !Node.LocalMirrored)
            yield return Wait.Seconds(0.1f);
    }
}
