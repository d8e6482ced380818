/*
 * Strikes the hero dead at chosen stages of a base raid and checks what follows, with a spare life
 * in the save and without one. Both tests play until a stage's HasBegun condition holds, set Life
 * to 0 and then look at the run, so the table of stages decides when the blow falls.
 */
using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class BaseDeathTests
{
    /// <summary>
    /// IsSheltered marks stages where a fatal blow does not leave the hero dead at once. The
    /// conditions are polled during play, so each must hold at a moment the raid passes through.
    /// </summary>
    private static readonly Dictionary<string, (Func<Raid, bool> HasBegun, bool IsSheltered)> Stages = new()
    {
        ["parking"] = (raid => raid.Garrison.Count > 0, true),
        ["entry"] = (_ => Raider.Exists(), false),
        ["door"] = (raid => raid.Game.All<StartDrzwi>().Exists(door => door.Otwieram), true),
        ["fight"] = (raid => raid.Game.All<Pocisk1>().Count > 0, false),
        ["lift"] = (_ => Lift.RobieT0, false),
        ["roof"] = (_ => Lift.RobieT0 && !Raider.Stop, false),
        ["capture"] = (_ => Base.JestZdobyta, true),
        ["parachute"] = (_ => Raider.Exists() && Raider.SpadochronSkr.Node.Active, true),
    };

    public static TheoryData<string> StageNames => [.. Stages.Keys];

    [Theory]
    [MemberData(nameof(StageNames))]
    public void AFatalBlowWithASpareLifeLeavesOnePlayerWhoFinishes(string stage)
    {
        using var raid = new Raid(district: 0, () => Save.SaveBoolArray(SaveKeys.SingleUseIrems, OneSlot(SingleUseSlot.SpareLife, true)));
        raid.PlayUntil(() => Stages[stage].HasBegun(raid));

        raid.Run.Life = 0;

        // Read with no step in between, so this checks the immediate effect of the blow, before
        // the spare life can play out.
        Assert.Equal(!Stages[stage].IsSheltered, raid.Run.JestemMartwy);
        raid.PlayUntil(() => raid.IsWon);
        Assert.Empty(raid.Game.All<PlayerClass>());
        Assert.Same(Assert.Single(raid.Game.All<CarControler>()).Node, raid.Run.Player);
        Assert.False(raid.Run.JestemMartwy);
    }

    [Theory]
    [InlineData("entry", true)]
    [InlineData("fight", true)]
    [InlineData("lift", false)]
    [InlineData("roof", false)]
    public void WithoutOneTheRunEndsAndFromTheLiftOnNoReviveIsOffered(string stage, bool offered)
    {
        using var raid = new Raid();
        raid.PlayUntil(() => Stages[stage].HasBegun(raid));

        raid.Run.Life = 0;
        raid.Game.Wait(1.2f);

        Assert.Equal(offered, Revive.instance.Exists());
        raid.Game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 10);
    }
}
