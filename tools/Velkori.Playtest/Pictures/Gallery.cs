/*
 * Splits the catalogue into pages and starts the engine afresh for each, with one pixel to a world
 * unit. Exhibit builds a template in its cell, strips it to what draws and scales it to fit. Draw
 * is lazy: a sheet is drawn and written only when the caller asks for its path.
 */
namespace Velkori.Playtest;

/// <summary>Draws the templates on contact sheets: at rest, without their rules, each fitted into a labelled cell.</summary>
internal static class Gallery
{
    private const float SheetWidth = 1800;
    private const float LabelHeight = 30;
    private const float Margin = 10;
    private const float MostPixelsPerUnit = 110;
    private const int FramesForParticles = 10;

    /// <summary>Returns the files that it has written.</summary>
    public static IEnumerable<string> Draw(string folder, string only, int columns)
    {
        using var screenshots = new Screenshots();
        // Six columns give cells of 300 by 255 pixels.
        var cell = new Vector2(1, 0.85f) * SheetWidth / columns;
        var entries = Catalogue.Templates().Where(entry => entry.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        // A page has one row fewer than columns, so six columns hold 30 entries; Max keeps a
        // single column from asking for chunks of zero, which Chunk rejects.
        foreach (var (number, page) in entries.Chunk(columns * Math.Max(columns - 1, 1)).Index())
        {
            Engine.Start(new EngineOptions(folder, Seed: 1));
            // Whole rows, rounded up: 7 entries in 6 columns need 6 / 6 + 1 = 2 rows.
            Screen.Size = new Vector2(SheetWidth, MathF.Round(cell.Y * ((page.Length - 1) / columns + 1)));
            var sheet = new Template("Sheet", root =>
            {
                // Half the height as size, and a centre half a sheet right and down, put the
                // world's origin at the top left corner; rows therefore go towards negative Y.
                var camera = new Camera { Size = Screen.Size.Y / 2, Background = Color.Hex(0x8C96D0) };
                root.Child("Camera", Screen.Size.X / 2, -Screen.Size.Y / 2).Add(camera);
            }).Create();

            foreach (var (index, (name, template)) in page.Index())
                Exhibit(sheet.Child(name, cell.X * (index % columns + 0.5f), -cell.Y * (index / columns + 0.5f)), template, cell);
            for (int i = 0; i < FramesForParticles; i++)
                Engine.RunFrame();

            string path = Path.Combine(folder, FormattableString.Invariant($"gallery-{number + 1:D2}.png"));
            screenshots.Save(path);
            yield return path;
        }
    }

    private static void Exhibit(Node stand, Template template, Vector2 cell)
    {
        var caption = new Label { Text = stand.Name, Font = Fonts.Latin, FontSize = 20, Box = new(cell.X - Margin, LabelHeight) };
        stand.Child("Caption", 0, (LabelHeight - cell.Y) / 2).Sorted(SortLayer.Curtains).Add(caption);

        // Stays hidden until KeepOnly has removed the rules, so that they are not there when the
        // model is activated.
        var model = stand.Child("Model").Hidden();
        template.BuildInto(model).Active = true;
        // A template with a camera of its own stays hidden, and its cell shows only the caption.
        if (model.FindInChildren<Camera>() is not null)
            return;
        foreach (var blocker in model.AllInChildren<TouchBlocker>())
            blocker.Node.Find<Renderer>()?.IsEnabled = false;
        foreach (var label in model.AllInChildren<Label>())
            label.Font ??= Fonts.Latin;
        foreach (var words in model.AllInChildren<FontSetup>())
            words.Label.Text ??= TextTable.Of(Language.English).Slots[words.id];
        foreach (var bubble in model.AllInChildren<UIBazaTut>())
            ShowAboveItsTarget(bubble);
        // Comes after the loops above, which look for components that it may remove.
        model.KeepOnly(component => component is Renderer or TwoBoneIk or MyBoneSprite);
        model.Active = true;

        // Bounds are in world units, so the stand's position is taken off to measure from the
        // cell's centre.
        var extent = ExtentOf(model) + -stand.Position;
        var fit = (cell - new Vector2(2 * Margin, Margin + LabelHeight)) / extent.Size;
        // One scale for both axes keeps the proportions. In a cell of 300 by 255 the room is 280
        // by 215: a model of 4 by 2 gets min(70, 107.5) = 70, while one of 1 by 1 stops at the cap
        // of 110.
        model.Scale = MathF.Min(MathF.Min(fit.X, fit.Y), MostPixelsPerUnit);
        // Raised by 10 pixels, since the caption takes 30 below and the margin only 10 above.
        model.LocalPosition = new Vector2(0, (LabelHeight - Margin) / 2) - extent.Center * model.Scale;
    }

    // A mission bubble waits hidden for its target; shown, it stands above the point of its tail, which points straight down.
    private static void ShowAboveItsTarget(UIBazaTut bubble)
    {
        bubble.Kont.Active = true;
        float tailTop = bubble.TailArt.Bounds?.Max.Y ?? 0;
        bubble.Body.LocalPosition = new Vector2(0, tailTop - bubble.TailOverlap + bubble.Size.Y / 2);
    }

    // An emitter draws nothing yet, and is given a few of its own units of room.
    private static Rect ExtentOf(Node model) =>
        model.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsRunning && renderer.Bounds is { Size.X: > 0 })
            .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix))
            .DefaultIfEmpty(Rect.Around(model.Position, 5 * (model.FindInChildren<ParticleEmitter>()?.Node ?? model).WorldScale))
            .Aggregate((all, next) => all.Union(next));
}
