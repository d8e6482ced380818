namespace Velkori.Game.Tests;

/// <summary>What parts of the display cover on the screen.</summary>
internal static class Extents
{
    /// <summary>The box around all that a part draws at the moment, in the units of its camera.</summary>
    public static Rect Extent(this Node part) => part.AllInChildren<Renderer>()
        .Where(renderer => renderer.IsRunning && renderer.Bounds is not null)
        .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix))
        .Aggregate((all, next) => all.Union(next));
}
