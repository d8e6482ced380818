namespace Velkori.Playtest;

/// <summary>
/// What a player must be able to rely on of the mission bubbles in a frame: each shown bubble stands whole in view, between the slab
/// of its target's floor and the one above, with a short tail whose point is on its target, and covers no other target, no other
/// bubble and no counter. Everything is measured from what is drawn.
/// </summary>
public static class BubbleRules
{
    /// <summary>
    /// How far the point of a tail may stand off its target's drawing, in interface pixels: the bubble bobs, and the layout holds
    /// still while a target sways or moves by a pixel or two.
    /// </summary>
    private const float TipSlack = 6;

    /// <summary>The longest tail, in interface pixels.</summary>
    private const float LongestTail = 40;

    private const float FarthestZoom = 11;

    /// <summary>As the camera closes in, the bubbles begin to fade in this much farther out, so as to be read by the time it is near.</summary>
    private const float ClosingIn = 1.2f;

    /// <summary>A target this far inside the view, in interface pixels, is well in view.</summary>
    private const float WellInside = 100;

    /// <summary>More than this much of a bubble's opacity over the hero hides him.</summary>
    private const float Hiding = 0.5f;

    /// <summary>A bubble drawn at less than this much of its opacity does not show: it is too faint to be read at a glance.</summary>
    private const float Readable = 0.4f;

    /// <summary>
    /// The faults of the bubbles shown in this frame, how many are shown, how many targets are well in view and how many of their
    /// bubbles wait; whether the soldier with the key is well in view, and then whether his bubble does not show; whether a bubble
    /// hides the hero.
    /// </summary>
    public static BubbleFrame Check(Headless game)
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
        // While the car arrives the camera passes near for a moment, before the fight on foot.
        bool near = run.WorldCam.Size <= FarthestZoom && !run.JestemSamochodem;
        var wellInView = !near ? []
            : markers.Where(marker => inner.Contains(OnDisplay(run, marker.Target!.DrawnPosition))).ToList();
        // Every bubble that the layout shows keeps to the rules, however faint it is as it fades in or makes way for the hero.
        foreach (var marker in markers.Where(marker => marker.Kont.Active && marker.Laid))
        {
            var target = marker.Target!;
            string who = $"{target.Name}'s bubble";
            var (body, tail, tip) = (Extent(marker.Body) ?? default, Extent(marker.Tail) ?? default, marker.Tail.Position);
            var box = targets.First(pair => pair.Marker == marker).Box;
            if (run.WorldCam.Size > FarthestZoom + ClosingIn || run.JestemSamochodem || !view.Contains(OnDisplay(run, target.DrawnPosition)))
                faults.Add($"{who} shows for a target out of view, too far away or before the fight on foot");
            if (!Holds(view, body) || !Holds(view, tail))
                faults.Add($"{who} leaves the view");
            if (floors.Count > 0 && !OnFloor(run, floors, Drawn(target, marker), body))
                faults.Add(FormattableString.Invariant($"{who} leaves its target's floor: its body reaches from {body.Min.Y / pixel:F0} to {body.Max.Y / pixel:F0}, its target from {box.Min.Y / pixel:F0} to {box.Max.Y / pixel:F0}, floors {string.Join(' ', floors.Select(f => (OnDisplay(run, f.Max).Y / pixel).ToString("F0", System.Globalization.CultureInfo.InvariantCulture)))}, target {marker.Target!.Position}, tip {tip / pixel}, body node {marker.Body.LocalPosition} {marker.Body.LocalScale}"));
            if (!Grown(box, TipSlack * pixel).Contains(tip) || MathF.Max(tail.Size.X, tail.Size.Y) > LongestTail * pixel)
                faults.Add(FormattableString.Invariant($"{who}'s tail is not a short one on its target: its point at {tip / pixel:F0}, its target from {box.Min / pixel:F0} to {box.Max / pixel:F0}, the tail {tail.Size / pixel:F0}"));
            var reaching = Beyond(tail, box);
            foreach (var other in targets.Where(other => other.Marker != marker && (other.Box.Overlaps(body) || other.Box.Overlaps(reaching))))
                faults.Add(FormattableString.Invariant($"{who} covers {other.Marker?.Target?.Name ?? "a key"}, from {other.Box.Min / pixel:F0} to {other.Box.Max / pixel:F0}: its body from {body.Min / pixel:F0} to {body.Max / pixel:F0}, its tail from {tail.Min / pixel:F0} to {tail.Max / pixel:F0}"));
            if (counters.Any(counter => counter.Overlaps(body) || counter.Overlaps(tail)))
                faults.Add($"{who} covers a counter");
            if (shown.Any(other => other.Body.Overlaps(body) || other.Body.Overlaps(tail) || other.Tail.Overlaps(body)))
                faults.Add($"{who} covers another bubble");
            shown.Add((marker, body, tail));
        }

        var carrier = wellInView.FirstOrDefault(marker => marker.Target!.Find<Wrog>() is { Key: true });
        var hero = OnDisplay(run, Figure(run.Bohater));
        bool covered = run.Bohater.IsActiveInScene && markers.Any(marker => marker.Kont.Active && Opacity(marker) > Hiding
            && (Extent(marker.Body) is { } body && body.Overlaps(hero) || Extent(marker.Tail) is { } tail && tail.Overlaps(hero)));
        return new BubbleFrame(faults, markers.Count(marker => marker.Kont.Active && marker.Laid), wellInView.Count,
            wellInView.Count(marker => !marker.Laid), wellInView.Count(marker => marker.MakingWay), carrier is not null,
            carrier is not null && !Showing(carrier), carrier?.MakingWay == true, covered);
    }

    /// <summary>Whether the hero's figure is about to pass a prisoner, or the soldier with the key, on his floor: within his width of it.</summary>
    public static bool HeroPasses(Headless game, bool key)
    {
        var run = game.Master;
        if (!run.Bohater.IsActiveInScene || run.JestemSamochodem)
            return false;
        var hero = OnDisplay(run, Figure(run.Bohater));
        return game.All<UIBazaTut>().Any(marker => marker.Target is { IsActiveInScene: true } target
            && (key ? target.Find<Wrog>() is { Key: true } : target.Find<Wiezien>() is not null)
            && OnDisplay(run, Drawn(target, marker)) is var box && MathF.Abs(box.Center.X - hero.Center.X) < box.Size.X / 2 + hero.Size.X
            && box.Min.Y < hero.Center.Y && hero.Center.Y < box.Max.Y);
    }

    /// <summary>A bubble shows where it is drawn at an opacity that can be read.</summary>
    private static bool Showing(UIBazaTut marker) => marker.Kont.Active && Opacity(marker) >= Readable;

    /// <summary>How much of a bubble shows, from all that tints it.</summary>
    private static float Opacity(UIBazaTut marker)
    {
        float alpha = 1;
        for (var node = marker.Kont; node is not null; node = node.Parent)
            alpha *= node.Tint.A;
        return alpha;
    }

    /// <summary>The part of a tail that reaches out of its target's box, on the side from which it comes.</summary>
    private static Rect Beyond(Rect tail, Rect target)
    {
        if (tail.Max.X > target.Max.X && tail.Min.X >= target.Min.X)
            return tail with { Min = tail.Min with { X = MathF.Max(tail.Min.X, target.Max.X) } };
        if (tail.Min.X < target.Min.X && tail.Max.X <= target.Max.X)
            return tail with { Max = tail.Max with { X = MathF.Min(tail.Max.X, target.Min.X) } };
        return tail with { Min = tail.Min with { Y = MathF.Max(tail.Min.Y, target.Max.Y) } };
    }

    /// <summary>The drawn box of a target in the world, without the glows and sparkles around it.</summary>
    private static Rect Drawn(Node target, UIBazaTut? marker) => target.AllInChildren<Renderer>()
        .Where(part => part.IsRunning && part.Bounds is not null && (marker?.IsDrawing(part) ?? part is not ParticleEmitter))
        .Select(part => part.Bounds!.Value.Transformed(part.Node.Matrix))
        .DefaultIfEmpty(Rect.Around(target.DrawnPosition, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The box of the hero's figure and gun, without the glow around him.</summary>
    private static Rect Figure(Node hero) => hero.AllInChildren<SpriteRenderer>()
        .Where(part => part.IsRunning && part.Bounds is not null && part.Sprite != Art.Glow && part.Sprite != Art.LootGlow)
        .Select(part => part.Bounds!.Value.Transformed(part.Node.Matrix))
        .DefaultIfEmpty(Rect.Around(hero.DrawnPosition, Vector2.Zero))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>The floors of the base from the lowest, as drawn: the street under it, and each slab.</summary>
    private static List<Rect> Floors()
    {
        if (!Baza.instance.Exists())
            return [];
        var building = Baza.instance.Budynek;
        var street = new Rect(building.DrawnPosition with { X = float.MinValue }, building.DrawnPosition with { X = float.MaxValue });
        return [.. building.Tree().Where(node => node.Name == "Slab").Select(Extent).OfType<Rect>()
            .DistinctBy(slab => MathF.Round(slab.Max.Y, 2)).Append(street).OrderBy(slab => slab.Max.Y)];
    }

    /// <summary>Whether a body stands between the top of the floor under the target and the underside of the slab above it.</summary>
    private static bool OnFloor(Master run, List<Rect> floors, Rect target, Rect body)
    {
        // Walkers stand a little below the top of a slab's drawing.
        int under = floors.FindLastIndex(slab => slab.Min.Y <= target.Center.Y);
        return under >= 0 && body.Min.Y >= OnDisplay(run, floors[under].Max).Y
            && (under + 1 >= floors.Count || body.Max.Y <= OnDisplay(run, floors[under + 1].Min).Y);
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
