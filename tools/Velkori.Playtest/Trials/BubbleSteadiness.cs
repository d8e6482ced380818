namespace Velkori.Playtest;

/// <summary>
/// Counts the times a bubble goes back to the side or form that it left less than a second before, as a player sees it: from where
/// its body is drawn against the point of its tail, and how large.
/// </summary>
public sealed class BubbleSteadiness
{
    /// <summary>A body this much smaller than its full form is in its smaller form.</summary>
    private const float SmallerThan = 0.86f;

    private readonly Dictionary<UIBazaTut, (Node Target, BubbleSpot Now, BubbleSpot? Before, int Since)> seen = [];

    /// <summary>How many times a bubble went back within a second.</summary>
    public int QuickChanges { get; private set; }

    /// <summary>Looks at the bubbles shown in this frame; says which went back within a second, if any.</summary>
    public IEnumerable<string> Watch(Headless game)
    {
        List<string> hops = [];
        foreach (var marker in game.All<UIBazaTut>().Where(marker => marker.Target is { IsActiveInScene: true } && marker.Kont.Active))
        {
            if (Drawn(marker) is not { } spot)
                continue;
            if (!seen.TryGetValue(marker, out var was) || was.Target != marker.Target)
            {
                seen[marker] = (marker.Target!, spot, null, Clock.Frame);
                continue;
            }

            if (spot == was.Now)
                continue;
            if (spot == was.Before && Clock.Frame - was.Since < Clock.FramesPerSecond)
            {
                QuickChanges++;
                hops.Add(FormattableString.Invariant($"{marker.Target!.Name}'s bubble went back to {spot} {Clock.Frame - was.Since} frames after it left it"));
            }

            seen[marker] = (was.Target, spot, was.Now, Clock.Frame);
        }

        return hops;
    }

    private static BubbleSpot? Drawn(UIBazaTut marker)
    {
        var parts = marker.Body.AllInChildren<Renderer>().Where(part => part.IsRunning && part.Bounds is not null)
            .Select(part => part.Bounds!.Value.Transformed(part.Node.Matrix)).ToList();
        if (parts.Count == 0)
            return null;
        var body = parts.Aggregate((all, next) => all.Union(next));
        float tip = marker.Tail.Position.X;
        var side = body.Min.X >= tip ? BubbleSide.Right : body.Max.X <= tip ? BubbleSide.Left : BubbleSide.Above;
        return new BubbleSpot(side, body.Size.Y < SmallerThan * marker.Size.Y * Canvas.Pixel);
    }
}
