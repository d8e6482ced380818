namespace Velkori.Platform;

/// <summary>A way out of an animation state.</summary>
internal sealed record Transition(string Target, float Fade, Func<Animator, bool>? Condition, bool OnlyAtEnd)
{
    public bool IsDue(Animator animator, bool atEnd) => (atEnd || !OnlyAtEnd) && (Condition?.Invoke(animator) ?? true);
}
