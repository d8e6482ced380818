namespace Velkori.Game;

/// <summary>The bits of a soldier's kit, thrown away from the blast that took it.</summary>
public sealed class skrWrog : Component
{
    public required Body[] elementy;

    private RestPoses rest = null!;

    protected override void OnWake() => rest = new RestPoses(elementy.Select(piece => piece.Node));

    protected override void OnSpawn()
    {
        rest.Restore();
        var origin = Run.MiejsceBoom - new Vector2(0, 7);
        foreach (var piece in elementy)
            piece.AddForce(Dice.Whole(20, 299) * (piece.Node.Position - origin));
        Node.ReturnToPool(10);
    }
}
