namespace Velkori.Playtest;

/// <summary>
/// What a player must be able to rely on of the mission bubbles in a frame: each shown bubble stands whole in view, between the slab
/// of its target's floor and the one above, with a short tail whose point is on its target, and covers no other target, no other
/// bubble and no counter. Everything is measured from what is drawn.
/// </summary>
public static class BubbleRules
{
    /// <summary>How far the point of a tail may stand off its target's drawing, in interface pixels.</summary>
    private const float TipSlack = 3;

    /// <summary>The longest tail, in interface pixels.</summary>
    private const float LongestTail = 40;

    private const float FarthestZoom = 11;

    /// <summary>A target this far inside the view, in interface pixels, is well in view.</summary>
    private const float WellInside = 100;

    /// <summary>
    /// The faults of the bubbles shown in this frame, how many are shown, how many targets are well in view and how many of their
    /// bubbles wait.
    /// </summary>
    public static (List<string> Faults, int Shown, int WellInView, int Waiting) Check(Headless game)
    {
        var (run, faults) = (game.Master, new List<string>());
        var view = run.UICAm.View;
        float pixel = Canvas.Pixel;
        var markers = game.All<UIBazaTut>().Where(marker => marker.Target is { IsActiveInScene: true }).ToList();
        List<(UIBazaTut? Marker, Rect Box)> targets = [.. markers.Select(marker => (Marker: (UIBazaTut?)marker, Box: OnDisplay(run, Drawn(marker.Target!, marker))))
            .Concat(game.All<key>().Where(key => key.Node.IsActiveInScene).Select(key => ((UIBazaTut?)null, OnDisplay(run, Drawn(key.Node, markers.FirstOrDefault())))))];
        var counters = run.Readouts.Where(part => part.IsActiveInScene).Select(Extent).OfType<Rect>().ToList();
        var floors = Floors();
        var shown = new List<(UIBazaTut Marker, Rect Body, Rect Tail)>();
        var inner = new Rect(view.Min + new Vector2(WellInside * pixel), view.Max - new Vector2(WellInside * pixel));
        var wellInView = run.WorldCam.Size > FarthestZoom ? []
            : markers.Where(marker => inner.Contains(OnDisplay(run, marker.Target!.DrawnPosition))).ToList();
        foreach (var marker in markers.Where(marker => marker.Kont.Active))
        {
            var target = marker.Target!;
            string who = $"{target.Name}'s bubble";
            var (body, tail, tip) = (Extent(marker.Body) ?? default, Extent(marker.Tail) ?? default, marker.Tail.Position);
            var box = targets.First(pair => pair.Marker == marker).Box;
            if (run.WorldCam.Size > FarthestZoom || !view.Contains(OnDisplay(run, target.DrawnPosition)))
                faults.Add($"{who} shows for a target out of view or too far away");
            if (!Holds(view, body) || !Holds(view, tail))
                faults.Add($"{who} leaves the view");
            if (floors.Count > 0 && !OnFloor(run, floors, Drawn(target, marker), body))
                faults.Add($"{who} leaves its target's floor");
            if (!Grown(box, TipSlack * pixel).Contains(tip) || MathF.Max(tail.Size.X, tail.Size.Y) > LongestTail * pixel)
                faults.Add($"{who}'s tail is not a short one on its target");
            foreach (var other in targets.Where(other => other.Marker != marker && (other.Box.Overlaps(body) || other.Box.Overlaps(tail))))
                faults.Add($"{who} covers {other.Marker?.Target?.Name ?? "a key"}");
            if (counters.Any(counter => counter.Overlaps(body) || counter.Overlaps(tail)))
                faults.Add($"{who} covers a counter");
            if (shown.Any(other => other.Body.Overlaps(body) || other.Body.Overlaps(tail) || other.Tail.Overlaps(body)))
                faults.Add($"{who} covers another bubble");
            shown.Add((marker, body, tail));
        }

        return (faults, shown.Count, wellInView.Count, wellInView.Count(marker => !marker.Kont.Active));
    }

    /// <summary>The drawn box of a target in the world, without the glows and sparkles around it.</summary>
    private static Rect Drawn(Node target, UIBazaTut? marker) => target.AllInChildren<Renderer>()
        .Where(part => part.IsRunning && part.Bounds is not null && (marker?.IsDrawing(part) ?? part is not ParticleEmitter))
        .Select(part => part.Bounds!.Value.Transformed(part.Node.Matrix))
        .DefaultIfEmpty(Rect.Around(target.DrawnPosition, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The heights of the base's floors: the street under it and the top of every slab, from the lowest.</summary>
    private static List<float> Floors()
    {
        if (!Baza.instance.Exists())
            return [];
        var building = Baza.instance.Budynek;
        return [.. building.Tree().Where(node => node.Name == "Slab").Select(node => node.DrawnPosition.Y)
            .Append(building.DrawnPosition.Y).Distinct().Order()];
    }

    /// <summary>Whether a body stands between the top of the floor under the target and the underside of the slab above it.</summary>
    private static bool OnFloor(Master run, List<float> floors, Rect target, Rect body)
    {
        int under = floors.FindLastIndex(height => height <= target.Center.Y);
        if (under < 0)
            return false;
        float floor = OnDisplay(run, new Vector2(0, floors[under])).Y;
        if (body.Min.Y < floor)
            return false;
        if (under + 1 >= floors.Count)
            return true;
        var slab = Baza.instance.Budynek.Tree().First(node => node.Name == "Slab" && node.DrawnPosition.Y == floors[under + 1]);
        float underside = Extent(slab) is { } drawn ? drawn.Min.Y : floors[under + 1];
        return body.Max.Y <= OnDisplay(run, new Vector2(0, underside)).Y;
    }

    private static Rect OnDisplay(Master run, Rect world)
    {
        var (low, high) = (OnDisplay(run, world.Min), OnDisplay(run, world.Max));
        return new Rect(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private static Vector2 OnDisplay(Master run, Vector2 world) => run.WorldCam.Project(world, run.UICAm);

    /// <summary>The box around all that a part draws at the moment, in its camera's units, if anything of it shows.</summary>
    private static Rect? Extent(Node part)
    {
        var boxes = part.AllInChildren<Renderer>().Where(renderer => renderer.IsRunning && renderer.Bounds is not null)
            .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix)).ToList();
        return boxes.Count == 0 ? null : boxes.Aggregate((all, next) => all.Union(next));
    }

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
