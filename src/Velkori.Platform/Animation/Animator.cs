namespace Velkori.Platform;

/// <summary>
/// Plays keyframed states on a cut-out figure. The pose that the template builds is the rest pose: keys are offsets from it, and
/// whatever the playing states do not key returns to it. When its node is hidden it starts over, parameters included.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimationLayer> layers = [new()];
    private readonly List<Channel> channels = [];
    private readonly Dictionary<string, float> parameters = [];

    /// <summary>Scales the time of all states.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs at full speed through pause and slow motion, as the figures in a window must.</summary>
    public bool UsesRealTime { get; init; }

    public int LayerCount => layers.Count;

    /// <summary>Declares a state that plays once and then holds its last pose. The first state of a layer is where that starts.</summary>
    public AnimationState Once(string name, float seconds, int layer = 0) => Declare(name, seconds, false, layer);

    /// <summary>Declares a state that repeats. The first state of a layer is where that starts.</summary>
    public AnimationState Loop(string name, float seconds, int layer = 0) => Declare(name, seconds, true, layer);

    /// <summary>Jumps to the start of a state.</summary>
    public void Play(string state, int layer = 0) => CrossFade(state, 0, layer);

    /// <summary>Blends from the present pose into the start of a state.</summary>
    public void CrossFade(string state, float seconds, int layer = 0)
    {
        if (layers[layer].Find(state) is { } found)
            layers[layer].Enter(found, seconds);
        else
            Log.Error($"{Node} has no animation state \"{state}\" on layer {layer}.");
    }

    public string? CurrentState(int layer = 0) => layers[layer].Current?.Name;

    /// <summary>How strongly a layer overrides those before it. Layer 0 plays whatever its weight; the others start at 0.</summary>
    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Maths.Clamp01(weight);

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Number(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool Is(string parameter) => Number(parameter) != 0;

    internal Channel ChannelOf(Node node, ChannelKind kind)
    {
        foreach (var channel in channels)
        {
            if (channel.Node == node && channel.Kind == kind)
                return channel;
        }

        channels.Add(new Channel(node, kind));
        return channels[^1];
    }

    internal override void OnAnimate()
    {
        float delta = (UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        for (int i = 0; i < layers.Count && IsRunning; i++)
        {
            if (WeightOf(i) > 0)
                layers[i].Advance(this, delta);
        }

        if (IsRunning)
            ApplyPose();
    }

    protected internal override void OnWake()
    {
        channels.ForEach(channel => channel.RememberRest());
        foreach (var layer in layers)
        {
            foreach (string missing in layer.MissingTargets())
                Log.Error($"{Node} has a transition to the missing animation state \"{missing}\".");
        }
    }

    protected internal override void OnDisable()
    {
        if (Node.IsActiveInScene)
            return;
        parameters.Clear();
        layers.ForEach(layer => layer.Rewind());
    }

    private float WeightOf(int layer) => layer == 0 ? 1 : layers[layer].Weight;

    private AnimationLayer Layer(int index)
    {
        while (layers.Count <= index)
            layers.Add(new AnimationLayer());
        return layers[index];
    }

    private AnimationState Declare(string name, float seconds, bool loops, int layer)
    {
        var state = new AnimationState(this, name, seconds, loops);
        Layer(layer).Add(state);
        return state;
    }

    private void ApplyPose()
    {
        for (int i = 0; i < layers.Count; i++)
        {
            if (WeightOf(i) > 0)
                layers[i].Blend(WeightOf(i));
        }

        foreach (var channel in channels)
            channel.Commit();
    }
}
