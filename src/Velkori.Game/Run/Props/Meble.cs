namespace Velkori.Game;

/// <summary>A set of furniture, which is tidied up for each use.</summary>
public sealed class Meble : Component
{
    private RestPoses ChildMebl = null!;

    protected override void OnWake() => ChildMebl = new RestPoses(Node.AllInChildren<Body>().Select(body => body.Node));

    protected override void OnSpawn() => ChildMebl.Restore();
}
