namespace Velkori.Content;

/// <summary>
/// Lays as many plates side by side and one above another as a half of the curtains needs to cover its half of the screen, whatever
/// the screen's shape, from the middle where it meets the other half to past the screen's edges.
/// </summary>
/// <param name="overlap">How far the closed half reaches past the middle, in interface pixels.</param>
/// <param name="plates">Its plates, on a node whose units are world units of the art.</param>
/// <param name="edge">The striped edge along its bottom.</param>
internal sealed class ShutterCover(float overlap, TileRenderer plates, TileRenderer edge) : Component
{
    /// <summary>From one plate to the next, across and upwards, in interface pixels; plates are a little larger, so that they overlap.</summary>
    public static readonly Vector2 Pitch = new(160, 395);

    // Past the screen's edges, for the sway of a half as it closes.
    private const float Margin = 40;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var half = Screen.InterfaceSize / 2;
        int columns = 2 * (int)MathF.Ceiling((half.X + Margin) / Pitch.X);
        int rows = (int)MathF.Ceiling((half.Y + overlap + Margin) / Pitch.Y);
        if (columns == plates.Columns && rows == plates.Rows)
            return;

        (plates.Columns, plates.Rows, edge.Columns) = (columns, rows, columns);
        float left = -columns / 2 * Pitch.X * Sprite.WorldUnit;
        plates.Node.LocalX = edge.Node.LocalX = left;
    }
}
