/*
 * Starts the engine with a fixed seed and screen size before each test and stops it afterwards.
 * Derived tests build nodes with Create and advance time with Step; a test that provokes an error
 * must remove it from Errors before Dispose checks the list.
 */
namespace Velkori.Platform.Tests;

/// <summary>Gives each test a fresh engine, and fails it if an error is left in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Screen.Size = new Vector2(1280, 720);
        Engine.Start(new EngineOptions(Path.GetTempPath(), Seed: 1));
        Log.Written += Record;
    }

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Engine.Stop();
        // Detached after the engine has stopped, so errors logged during shutdown still fail the
        // test.
        Log.Written -= Record;
        Assert.Empty(Errors);
    }

    protected static Node Create(Action<Node> build, Pose pose = default) => new Template("Test", build).Create(pose);

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.RunFrame();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
    }
}
