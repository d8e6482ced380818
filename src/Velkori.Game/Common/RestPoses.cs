namespace Velkori.Game;

/// <summary>Where a template's loose pieces stood when it was new, so that it can be put together again for its next use.</summary>
internal sealed class RestPoses(IEnumerable<Node> pieces)
{
    private readonly (Node Piece, Pose Pose)[] rests = [.. pieces.Select(piece => (piece, piece.LocalPose))];

    public void Restore()
    {
        foreach (var (piece, pose) in rests)
        {
            piece.LocalPose = pose;
            piece.Find<Body>()?.Halt();
        }
    }
}
