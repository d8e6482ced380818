/*
 * Plays one state at a time, with at most one other fading out beneath it. While the layer has
 * weight, the animator calls Advance each frame to move both times, fire events and follow
 * transitions, then Blend to offer the values to the channels. Once the first added state is
 * current, changes go through Enter.
 */
namespace Velkori.Platform;

/// <summary>One state machine of an animator.</summary>
internal sealed class AnimationLayer
{
    private readonly List<AnimationState> states = [];
    private AnimationState? fading;
    private float time;
    private float fadingTime;
    private float fadeSeconds;
    private float fadeElapsed;
    /// <summary>
    /// Advance compares this count rather than the state, so that entering the same state again is
    /// noticed too.
    /// </summary>
    private int entries;

    public AnimationState? Current { get; private set; }

    public float Weight { get; set; }

    public void Add(AnimationState state)
    {
        states.Add(state);
        Current ??= state;
    }

    public AnimationState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    public IEnumerable<string> MissingTargets() =>
        states.SelectMany(state => state.Transitions).Select(transition => transition.Target).Where(name => Find(name) is null);

    public void Rewind()
    {
        if (states.Count > 0)
            Enter(states[0], 0);
    }

    /// <summary>
    /// Interrupting a fade drops its older state at once.
    /// </summary>
    public void Enter(AnimationState state, float fade)
    {
        (fading, fadingTime, fadeSeconds, fadeElapsed) = (fade > 0 ? Current : null, time, fade, 0);
        (Current, time) = (state, 0);
        entries++;
    }

    public void Advance(Animator animator, float delta)
    {
        if (Current is not { } state || delta <= 0)
            return;

        float before = time;
        time += delta * state.Rate;
        fadingTime += delta * (fading?.Rate ?? 0);
        fadeElapsed += delta;
        if (fadeElapsed >= fadeSeconds)
            fading = null;

        // An event may play another state or hide the figure; this state then has no more to say.
        int entry = entries;
        foreach (var (at, action) in state.Events)
        {
            if (entry == entries && state.Passes(at, before, time))
                Log.Guard(action);
        }

        foreach (var transition in state.Transitions)
        {
            // In a clip that plays once, the end stays due after it has passed; a loop's is due
            // only in the frame that crosses it.
            if (entry == entries && transition.IsDue(animator, state.Passes(state.Seconds, before, time, orBeyond: true)))
                Enter(Find(transition.Target) ?? state, transition.Fade);
        }
    }

    public void Blend(float weight)
    {
        float share = fading is null ? 1 : fadeElapsed / fadeSeconds;
        // Both offer before either settles, since settling moves the value that offers are
        // measured from. At weight 1, 0.025 seconds into a 0.1 second fade, they pull by 0.75 and
        // 0.25.
        fading?.Offer(fadingTime, weight * (1 - share));
        Current?.Offer(time, weight * share);
        fading?.Settle();
        Current?.Settle();
    }
}
