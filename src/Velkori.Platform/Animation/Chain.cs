namespace Velkori.Platform;

/// <summary>Strings children of its node evenly along an arch between two points, as a neck that stretches.</summary>
public sealed class Chain : Component
{
    public required Node[] Links { get; init; }

    public required Node From { get; init; }

    public required Node To { get; init; }

    /// <summary>How far the middle is pulled from the straight line.</summary>
    public Vector2 Bulge { get; init; }

    protected internal override void OnLateFrame()
    {
        var (from, to) = (Node.ToLocal(From.Position), Node.ToLocal(To.Position));
        for (int i = 0; i < Links.Length; i++)
        {
            float along = i / (Links.Length - 1f);
            Links[i].LocalPosition = Vector2.Lerp(from, to, along) + Bulge * (4 * along * (1 - along));
        }
    }
}
