namespace Velkori.Platform;

/// <summary>Loads scenes. A load never happens inside the call: it waits for the end of a frame.</summary>
public static class Scenes
{
    private static readonly List<Template> Registered = [];
    private static readonly List<SceneLoad> Pending = [];

    /// <summary>The index of the scene that was loaded last, additions aside; -1 before the first.</summary>
    public static int Current { get; private set; } = -1;

    /// <summary>Makes scenes known under their names, and under indices in the order of registration.</summary>
    public static void Register(params IEnumerable<Template> scenes) => Registered.AddRange(scenes);

    /// <summary>Replaces everything but the kept nodes at the end of this frame.</summary>
    public static SceneLoad Load(int index) => Request(Registered[index], additive: false, frames: 0);

    /// <summary>Like <see cref="Load"/>, after one more frame has been shown.</summary>
    public static SceneLoad LoadAsync(int index) => Request(Registered[index], additive: false, frames: 1);

    /// <summary>Adds a scene beside the current one, as a top-level node that the game destroys when it is done with it.</summary>
    public static SceneLoad AddAsync(string name) =>
        Request(Registered.Find(scene => scene.Name == name) ?? throw new ArgumentException($"No scene is named {name}."), true, 1);

    internal static void LoadPending()
    {
        while (Pending.Count > 0 && Pending[0].DueFrame <= Clock.Frame)
        {
            var load = Pending[0];
            Pending.RemoveAt(0);
            if (!load.Additive)
            {
                Pending.Clear();
                Engine.DestroyRoots(evenKept: false);
                Current = Registered.IndexOf(load.Scene);
            }

            Log.Guard(load.Finish);
            if (!load.Additive)
                Resources.ReleaseNow();
        }
    }

    internal static void Reset()
    {
        Registered.Clear();
        Pending.Clear();
        Current = -1;
    }

    private static SceneLoad Request(Template scene, bool additive, int frames)
    {
        var load = new SceneLoad(scene, additive, Clock.Frame + frames);
        Pending.Add(load);
        return load;
    }
}
