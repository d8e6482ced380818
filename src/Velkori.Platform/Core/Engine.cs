namespace Velkori.Platform;

/// <summary>Runs the game frame by frame. It opens no window and reads no clock: a host, a test or a bot calls it.</summary>
public static class Engine
{
    private static readonly List<Node> Doomed = [];

    /// <summary>The component types that have woken since the start.</summary>
    public static IEnumerable<Type> WokenTypes => ComponentTraits.Woken;

    /// <summary>The hidden parent of every top-level node. Only what hangs under it is alive.</summary>
    internal static Node Stage { get; private set; } = Node.CreateStage();

    /// <summary>The top-level nodes: scene roots and whatever was created without a parent.</summary>
    public static Node.ChildList Roots => Stage.Children;

    /// <summary>Starts from nothing. Provide services and register scenes and resources afterwards.</summary>
    public static void Start(EngineOptions options)
    {
        Stop();
        Application.Reset(options);
        Clock.Reset();
        Dice.Seed(options.Seed);
        ComponentTraits.ForgetWoken();
    }

    /// <summary>Destroys everything and forgets what was registered, once every file written in the background is on the disk.</summary>
    public static void Stop()
    {
        Files.Flush();
        DestroyRoots(evenKept: true);
        Stage = Node.CreateStage();
        Callbacks.Reset();
        Routines.Reset();
        Physics.Reset();
        Tween.KillAll();
        Scenes.Reset();
        Resources.Reset();
        Services.Reset();
        Input.Reset();
        Sound.Reset();
        Atlases.Reset();
        KeyValueStore.Reset();
    }

    public static void RunFrame()
    {
        Clock.BeginFrame();
        Sound.BeginFrame();
        Callbacks.RunFirstFrames();
        Input.Dispatch();

        while (Clock.TryBeginStep())
        {
            Callbacks.RunPhysicsStep();
            Physics.Step();
            Routines.ResumeAfterStep();
        }

        Callbacks.RunFrame();
        Routines.ResumeTimed();
        Tween.AdvanceAll();
        Callbacks.RunAnimation();
        Callbacks.RunLateFrame();
        Routines.ResumeAtEndOfFrame();
        DestroyDoomed();
        Scenes.LoadPending();
        Callbacks.RunVisibility();
        Sound.EndFrame();
    }

    internal static void Doom(Node node) => Doomed.Add(node);

    internal static void DestroyRoots(bool evenKept)
    {
        // Parting callbacks may create further nodes, which have to go too.
        do
        {
            foreach (var root in Roots)
            {
                if (evenKept || !root.KeptAcrossScenes)
                    root.Destroy();
            }
        }
        while (DestroyDoomed());
    }

    private static bool DestroyDoomed()
    {
        bool any = Doomed.Count > 0;
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyNow();
        Doomed.Clear();
        return any;
    }
}
