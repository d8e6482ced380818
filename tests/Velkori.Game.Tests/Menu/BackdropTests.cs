/*
 * Starts the menu in windows from tall to very wide and turns to the settings page. It then
 * carries the bounds of all active renderers under the interface camera into that camera's
 * coordinates. With everything in one space, it samples the view for gaps in the filled rectangles
 * and checks that the towers in sight reach down to the bottom edge.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>The menu's sky and city fill a window of any shape.</summary>
public sealed class BackdropTests
{
    /// <summary>
    /// Steps along each axis. Both ends are sampled, so this gives 13 by 13, or 169 points.
    /// </summary>
    private const int Samples = 12;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 700)]
    [InlineData(1680, 720)]
    [InlineData(2560, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(400, 900)]
    public void TheSkyCoversTheViewAndEveryTowerInItReachesItsBottomEdge(int width, int height)
    {
        using var game = Headless.Start(SceneIndex.Menu, new() { ScreenSize = new(width, height), Prepare = Returning });
        IntManager.instance.PodStrona = MenuPage.Settings;
        game.Wait(1);
        var camera = IntManager.instance.CameraUI;
        var view = Rect.Around(Vector2.Zero, Screen.InterfaceSize);
        var renderers = camera.AllInChildren<Renderer>().Where(renderer => renderer.Node.IsActiveInScene).ToList();

        // Only plain rectangles count as cover here; a gap that a sprite happens to hide is still
        // a gap.
        var fills = renderers.OfType<RectRenderer>().Select(fill => Extent(camera, fill)).ToList();
        for (int i = 0; i <= Samples; i++)
        {
            for (int j = 0; j <= Samples; j++)
            {
                // Step 0 lies on the view's lower edge and step 12 on its upper one, so the
                // borders are tested too.
                var point = view.Min + view.Size * new Vector2(i, j) / Samples;
                Assert.True(fills.Exists(fill => fill.Contains(point)), FormattableString.Invariant($"Nothing fills {point}."));
            }
        }

        var towers = renderers.OfType<SpriteRenderer>().Where(art => art.Sprite!.Name.StartsWith("town-", StringComparison.Ordinal));
        int seen = 0;
        foreach (var tower in towers)
        {
            // A tower is measured together with the renderers beneath it in the tree, so a part
            // that extends it downwards counts towards reaching the edge.
            var column = tower.Node.AllInChildren<Renderer>().Select(part => Extent(camera, part))
                .Aggregate((all, part) => all.Union(part));
            // Towers wholly to the left, to the right or below are out of sight. There is no such
            // exception above the view: a tower floating up there fails the check.
            if (column.Max.X < view.Min.X || column.Min.X > view.Max.X || column.Max.Y < view.Min.Y)
                continue;
            seen++;
            string where = FormattableString.Invariant($"{tower.Sprite} ends at {column.Min.Y}, above {view.Min.Y}.");
            Assert.True(column.Min.Y <= view.Min.Y, where);
        }

        // Without this the loop would pass if no sprite had the expected name or all of them were
        // skipped.
        Assert.True(seen > 8);
    }

    /// <summary>
    /// Takes the renderer's bounds to world space and then into the camera's. Only two opposite
    /// corners are converted, which gives the right rectangle as long as the camera is not rotated.
    /// </summary>
    private static Rect Extent(Node camera, Renderer renderer)
    {
        var world = renderer.Bounds!.Value.Transformed(renderer.Node.Matrix);
        return new Rect(camera.ToLocal(world.Min), camera.ToLocal(world.Max));
    }
}
