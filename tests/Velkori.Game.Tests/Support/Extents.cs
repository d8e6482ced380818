namespace Velkori.Game.Tests;

/// <summary>What parts of the display cover on the screen.</summary>
internal static class Extents
{
    /// <summary>The box around all that a part draws at the moment, in the units of its camera.</summary>
    public static Rect Extent(this Node part) => part.AllInChildren<Renderer>()
        .Where(renderer => renderer.IsRunning && renderer.Bounds is not null)
        .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix))
        .Aggregate((all, next) => all.Union(next));

    /// <summary>What a part of an interface covers, as a share of the screen from its bottom left corner.</summary>
    public static Rect OnScreen(this Renderer part)
    {
        var camera = part.Node.FindInParents<Canvas>()!.Camera;
        var world = part.Bounds!.Value.Transformed(part.Node.Matrix);
        var (one, other) = (camera.WorldToViewport(world.Min), camera.WorldToViewport(world.Max));
        return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
