/*
 * Changes values over game time from one shared list. The factories build a tween whose Apply
 * writes the value, and Begin puts it on the list; each AdvanceAll then moves the running ones by
 * Clock.Delta and drops those that ended. Killing a tween only clears IsRunning, and its list
 * entry goes at the next pass.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>A change spread over game time. It goes on while its node is hidden and dies when the node is destroyed.</summary>
public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    private Node owner = null!;
    private float seconds;
    private float elapsed;
    private Ease ease;
    private Action? completed;

    public bool IsRunning { get; private set; }

    public static void KillAll()
    {
        foreach (var tween in Running)
            tween.Kill();
    }

    /// <summary>Sets what happens once the tween has reached its end.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is. It never completes.</summary>
    public void Kill() => IsRunning = false;

    internal static void AdvanceAll()
    {
        // Tweens begun by a setter or a completion action land past this count, so they wait for
        // the next pass and RemoveRange slides them down intact.
        int count = Running.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = Running[i];
            tween.Advance(Clock.Delta);
            if (tween.IsRunning && kept++ != i)
                CollectionsMarshal.AsSpan(Running)[kept - 1] = tween;
        }

        Running.RemoveRange(kept, count - kept);
    }

    private protected abstract void Apply(float progress);

    private Tween Begin(Node node, float duration, Ease curve)
    {
        (owner, seconds, ease, IsRunning) = (node, duration, curve, true);
        Running.Add(this);
        return this;
    }

    private void Advance(float delta)
    {
        IsRunning &= !owner.IsDestroyed;
        if (!IsRunning || delta == 0)
            return;

        elapsed += delta;
        // A duration of zero is done at once, so it never reaches the division below.
        bool done = elapsed >= seconds - 0.0001f;
        try
        {
            Apply(ease.At(done ? 1 : elapsed / seconds));
            if (!done || !IsRunning)
                return;
            // Cleared before the actions run, so they see a finished tween.
            IsRunning = false;
            completed?.Invoke();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Error($"Tween on {owner}: {exception}");
        }
    }
}
