/*
 * Follows nodes through pooling, scene changes, exceptions and mirroring. Probes write their
 * callbacks into a shared diary, and Read returns the entries and clears them, so each assertion
 * covers just what happened since the last one. Engine.RunFrame, called through Step, carries out
 * what is put off to the next frame, such as first updates and destruction.
 */
namespace Velkori.Platform.Tests;

public class LifeTests : EngineTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void APooledTreeWakesOnceAndHearsEverySpawnAndReturn()
    {
        // The second probe sits on the hidden child, so it hears spawns and returns but is neither
        // woken nor enabled.
        var template = new Template("Thing", root => root.With(new Probe("a", diary)).Child("Part").Hidden().With(new Probe("b", diary)));
        var pool = Pool.Create("P");

        var thing = pool.Spawn(template);
        Assert.Equal("a.wake a.enable a.spawn b.spawn", Read());
        Step();
        thing.ReturnToPool();
        // The second return must do nothing; the diary below shows one return per probe.
        thing.ReturnToPool();
        Assert.Equal("a.first a.return b.return a.disable", Read());

        Assert.Same(thing, pool.Spawn(template));
        Step();
        Assert.Equal("a.enable a.spawn b.spawn", Read());

        pool.Dissolve();
        Assert.Null(Pool.Find("P"));
        Assert.True(thing.Exists());
        Step();
        Assert.Equal("a.return b.return a.disable a.destroy", Read());
        Assert.False(thing.Exists());
    }

    [Fact]
    public void ADelayedReturnSurvivesHidingAndIsCancelledByAnEarlierOne()
    {
        var template = new Template("Shot", _ => { });
        var pool = Pool.Create("P");
        var shot = pool.Spawn(template);
        shot.ReturnToPool(0.5f);
        shot.Active = false;
        // 29 frames are 0.48 seconds, just short of the delay; two more make 0.52 and pass it,
        // although the node is inactive.
        Step(29);
        Assert.True(pool.IsSpawned(shot));
        Step(2);
        Assert.False(pool.IsSpawned(shot));

        // The pool hands out the same node again. Its timer is still pending when it is returned
        // by hand, and must not take back the next spawn.
        pool.Spawn(template).ReturnToPool(0.5f);
        shot.ReturnToPool();
        pool.Spawn(template);
        Step(60);
        Assert.True(pool.IsSpawned(shot));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        int frames = 0;
        Create(root => root
            .With(new Probe("a", diary) { EachFrame = () => throw new InvalidOperationException("Boom") })
            .With(new Probe("b", diary) { EachFrame = () => frames++ }));
        Step(2);

        Assert.Equal(2, frames);
        // Removing the expected errors both counts them and keeps Dispose from failing the test.
        Assert.Equal(2, Errors.RemoveAll(error => error.Contains("Boom")));
    }

    [Fact]
    public void ASceneReplacesAllButKeptNodesAndAnAddedSceneReplacesNothing()
    {
        Scenes.Register(new Template("First", root => root.Child("Kept")), new Template("Second", _ => { }), new Template("b0", _ => { }));
        Scenes.Load(0);
        Step();
        // In the first scene the last node of the tree is the child, which outlives its own root
        // and becomes a root itself.
        foreach (var root in Engine.Roots)
            root.Tree().Last().KeepAcrossScenes();
        Scenes.Load(1);
        Step();
        var load = Scenes.AddAsync("b0");
        Assert.False(load.IsDone);
        Step();

        List<string> names = [];
        foreach (var root in Engine.Roots)
            names.Add(root.Name);
        Assert.Equal(["Kept", "Second", "b0"], names);
        Assert.Equal(1, Scenes.Current);
    }

    [Fact]
    public void AMirrorFlipsChildrenAndIsInheritedByWhatIsSpawnedAtThem()
    {
        Node muzzle = null!;
        Create(root => muzzle = root.Child("Muzzle", 2, 0).Turned(30), new Pose(new Vector2(10, 0), Mirrored: true));
        // The mirror at X 10 turns the offset of 2 into 10 - 2 = 8, and the angle of 30 into 180 -
        // 30 = 150.
        var shot = Create(_ => { }, muzzle.Pose);

        AssertNear(new Vector2(8, 0), shot.Position);
        AssertNear(Maths.Direction(150), shot.Right);

        var carrier = Create(root => root.Scaled(2), new Pose(new Vector2(1, 1), 70));
        shot.SetParent(carrier);
        // Under a parent of scale 2, turned by 70, the shot must keep its place, heading and size
        // in the world, so one unit along it is still one unit.
        AssertNear(new Vector2(8, 0) + Maths.Direction(150), shot.ToWorld(Vector2.UnitX));
    }

    private string Read()
    {
        string entries = string.Join(' ', diary);
        diary.Clear();
        return entries;
    }
}
