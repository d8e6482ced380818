using System.Reflection;
using System.Runtime.CompilerServices;
using Velkori.LocalServices;

namespace Velkori.Playtest;

/// <summary>The whole game without a window, on a manual clock. There is one at a time, as there is one game to a process.</summary>
public sealed class Headless : IDisposable, IUrlOpener
{
    private readonly bool ownsFolder;
    private readonly Queue<Action> failedLinks = [];
    private bool invulnerable;

    private Headless(HeadlessOptions options)
    {
        ownsFolder = options.DataFolder is null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("velkori-").FullName;
        Screen.Size = options.ScreenSize;
        Engine.Start(new EngineOptions(DataFolder, options.Seed, [options.SystemLanguage]));
        ForgetStatics();
        Log.Written += Record;
        GameContent.Install();
        OfflineServices.Install(new ServiceScreens(), options.SnapshotFolder ?? Settings.Current.SnapshotFolder, options.AsksConsent);
        Services.Provide<IUrlOpener>(this);
        options.Provide?.Invoke();
        if (options.Prepare is { } prepare)
        {
            new Template("Save store", root => root.Add(new MyDataCR())).Create();
            prepare();
        }
    }

    public string DataFolder { get; }

    /// <summary>The errors and exceptions that were logged. Any that are still here at the end fail the test.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>The addresses that the game has asked to open. None is really opened.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Nothing opens a link from now on, as on a computer without a browser: the game hears so at the next frame.</summary>
    public bool LinksFail { get; set; }

    public Master Master => Master.instance;

    /// <summary>Starts the game in a scene.</summary>
    public static Headless Start(int scene, HeadlessOptions options)
    {
        var game = new Headless(options);
        Scenes.Load(scene);
        game.Step(2);
        return game;
    }

    /// <summary>Starts as the program does, in the menu.</summary>
    public static Headless Menu(int seed = 1, Action? prepare = null) => Start(SceneIndex.Menu, new() { Seed = seed, Prepare = prepare });

    /// <summary>Starts a run as a player who has seen the tutorials, and waits for the car.</summary>
    /// <param name="seed">The same seed gives the same run.</param>
    /// <param name="district">The district that the save has reached.</param>
    /// <param name="prepare">Writes further values to the save before the scene loads.</param>
    public static Headless Run(int seed = 1, int district = 0, Action? prepare = null)
    {
        var game = Start(SceneIndex.Play, new() { Seed = seed, Prepare = SaveDistrict + prepare });
        game.Until(() => game.Master.Player.Exists(), seconds: 1);
        return game;

        void SaveDistrict()
        {
            Save.SaveInt("LewelAchieved", district);
            foreach (string tutorial in new[] { "Tut1", "Tut2", "Tut3new" })
                Save.SaveBool(tutorial, true);
        }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (invulnerable && LewelSpawn.instance.Exists())
                LewelSpawn.instance.GodzilaSkr.Lapacz.Active = false;
            while (failedLinks.TryDequeue(out var failed))
                failed();
            Engine.RunFrame();
        }
    }

    /// <summary>Runs the frames of so many seconds, however fast game time is running.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds, and throws if it has not within the time.</summary>
    public void Until(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = (int)(seconds * Clock.FramesPerSecond); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException(FormattableString.Invariant($"Not within {seconds} s: {what}\n{Errors.FirstOrDefault()}"));
            Step();
        }
    }

    /// <summary>From now on every hit is healed before it can kill, and the chaser snaps in vain.</summary>
    public void MakeInvulnerable()
    {
        invulnerable = true;
        float full = Master.Life;
        Master.getHit += () => Master.Life = full;
    }

    /// <summary>Spawns a template on the player's level, some way down the road.</summary>
    public Node Place(Template template, float ahead, float above = 0) =>
        (Pool.Find(Pools.RoadName) ?? Pools.Base).Spawn(template, Master.Player!.Position + new Vector2(ahead, above));

    /// <inheritdoc cref="Place"/>
    public T Place<T>(Template template, float ahead, float above = 0)
        where T : class =>
            Place(template, ahead, above).FindInChildren<T>() ?? throw new ArgumentException($"{template} has no {typeof(T).Name}.");

    /// <summary>The components of a type on the nodes that are active now.</summary>
    public List<T> All<T>()
        where T : Component
    {
        List<T> found = [];
        foreach (var root in Engine.Roots)
            found.AddRange(root.AllInChildren<T>().Where(component => component.Node.IsActiveInScene));
        return found;
    }

    void IUrlOpener.Open(string address, Action failed)
    {
        OpenedUrls.Add(address);
        if (LinksFail)
            failedLinks.Enqueue(failed);
    }

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (Errors.Count > 0)
            throw new InvalidOperationException($"The game logged {Errors.Count} errors. The first: {Errors[0]}");
    }

    /// <summary>Puts the rules' static fields back to what a new process would have.</summary>
    private static void ForgetStatics()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var fields = typeof(Master).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(statics));
        foreach (var field in fields.Where(field => !field.IsLiteral && !field.IsInitOnly))
            field.SetValue(null, null);
    }

    private void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Debug)
            (level == LogLevel.Error ? Errors : Warnings).Add(line);
    }
}
