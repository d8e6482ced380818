namespace Velkori.Platform;

/// <summary>A piece of behaviour on a node. Override the callbacks that you need; the others cost nothing.</summary>
public abstract partial class Component
{
    private bool awake;
    private bool hadFirstFrame;
    private bool listed;

    protected Component() => Traits = ComponentTraits.Of(GetType());

    public Node Node { get; private set; } = null!;

    /// <summary>Switches off the frame and physics-step callbacks. Routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentTraits Traits { get; }

    internal CallbackSlots Slots;

    internal bool IsSeen { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when this node leaves the scene, and does not start outside it.</summary>
    public RoutineHandle? Start(Routine routine) => Routines.Start(Node, routine);

    /// <summary>Once, when the node is first active in the scene. A tree wakes whole, parents first, before any of it is enabled.</summary>
    protected internal virtual void OnWake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics-step callback.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The tree was taken from its pool, and has been enabled. Inactive children hear this too, woken or not.</summary>
    protected internal virtual void OnSpawn() { }

    /// <summary>The tree is going back to its pool, and has not been hidden yet.</summary>
    protected internal virtual void OnReturn() { }

    /// <summary>What this node draws, or else the node's own spot, came into the world camera's view or left it.</summary>
    protected internal virtual void OnVisibilityChanged(bool visible) { }

    internal virtual void OnAnimate() { }

    /// <summary>The node's world transform changed. It is not called again until someone has read that transform.</summary>
    internal virtual void OnMoved() { }

    internal virtual void OnLayerChanged() { }

    internal void AttachTo(Node node) => Node = node;

    internal void Wake()
    {
        if (awake || !Node.IsActiveInScene)
            return;
        awake = Traits.HasWoken = true;
        Call(Callback.Wake);
    }

    internal void RefreshRunning()
    {
        bool running = awake && IsEnabled && Node.IsActiveInScene;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !hadFirstFrame)
            Callbacks.AwaitFirstFrame(this);
        RefreshListing();
        if (!running)
            See(false);
        Call(running ? Callback.Enable : Callback.Disable);
    }

    internal void BeginFirstFrame()
    {
        if (hadFirstFrame || !IsRunning)
            return;
        hadFirstFrame = true;
        RefreshListing();
        Call(Callback.FirstFrame);
    }

    internal void See(bool seen)
    {
        if (seen == IsSeen)
            return;
        IsSeen = seen;
        Call(Callback.Visibility);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake:
                    OnWake();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.FirstFrame:
                    OnFirstFrame();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy when awake:
                    OnDestroy();
                    break;
                case Callback.Spawn:
                    OnSpawn();
                    break;
                case Callback.Return:
                    OnReturn();
                    break;
                case Callback.Visibility:
                    OnVisibilityChanged(IsSeen);
                    break;
            }
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception) => Log.Error($"{GetType().Name} on {Node}: {exception}");

    private void RefreshListing()
    {
        if (listed == (IsRunning && hadFirstFrame))
            return;
        listed = !listed;
        Callbacks.SetListed(this, listed);
    }
}
