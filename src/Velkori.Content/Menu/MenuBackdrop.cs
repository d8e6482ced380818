namespace Velkori.Content;

/// <summary>The city at dusk, which stays behind every page.</summary>
internal static class MenuBackdrop
{
    /// <summary>Wider than any screen up to 4:1.</summary>
    public const float Width = 2880;

    /// <summary>Higher than any screen down to a width of 2:5.</summary>
    public const float Height = 2400;

    private static readonly Tower[] Towers =
    [
        Tower.Of(Art.TownSpire, windowPitch: 70, rows: 4),
        Tower.Of(Art.TownTank, windowPitch: 58, rows: 3),
        Tower.Of(Art.TownSlant, windowPitch: 38, rows: 10),
        Tower.Of(Art.TownDome, windowPitch: 58, rows: 4),
        Tower.Of(Art.TownGable, windowPitch: 64, rows: 1),
    ];

    /// <summary>The kinds of tower along a section of skyline.</summary>
    private static readonly int[] Lineup = [0, 1, 2, 3, 4, 2, 1, 3];

    /// <summary>Returns the twinkling stars.</summary>
    public static Node Build(Node screen)
    {
        var sky = screen.Child("Sky").Sorted(SortLayer.Sky);
        Sky(sky, top: 0x241E70, middle: 0x7A45B5, horizon: 0xFF9C8E);
        var stars = sky.Child("Stars", 0, 190).Scaled(1 / Sprite.WorldUnit).With(new ParticleEmitter(Art.MenuSparkle)
        {
            Burst = 14,
            Rate = 8,
            Area = new Vector2(17, 3.4f),
            Lifetime = (1.5f, 3.5f),
            Size = (0.01f, 0.035f),
            Growth = 11,
            Fade = 0.7f,
            FollowsNode = true,
        });

        Skyline(sky, y: -360, scale: 0.72f, Color.Hex(0x9A5FC0), speed: 8, footed: true);
        Skyline(sky, y: -400, scale: 0.52f, Color.Hex(0x553A9E), speed: 22, footed: true);
        return stars;
    }

    public static Node Sky(Node parent, uint top, uint middle, uint horizon)
    {
        var sky = parent.Child("Gradient");
        sky.Gradient(new Rect(-Width / 2, 0, Width / 2, 360), Color.Hex(top), Color.Hex(middle));
        sky.Gradient(new Rect(-Width / 2, -360, Width / 2, 0), Color.Hex(middle), Color.Hex(horizon));

        // A screen narrower than 4:3 shows more than 720 of the interface's height.
        sky.Fill(new Rect(-Width / 2, 360, Width / 2, Height / 2), Color.Hex(top));
        sky.Fill(new Rect(-Width / 2, -Height / 2, Width / 2, -360), Color.Hex(horizon));
        return sky;
    }

    /// <summary>A row of towers that drifts to the left without end.</summary>
    /// <param name="footed">However high the screen, the towers go on down to its bottom edge, where nothing stands before them.</param>
    public static Node Skyline(Node parent, float y, float scale, Color tint, float speed, bool footed = false)
    {
        float pitch = 235 * scale;
        float depth = footed ? (Height / 2 + y) / scale : 0;
        return Belt(parent, pitch * Lineup.Length, speed, section =>
        {
            for (int i = 0; i < Lineup.Length; i++)
                Towers[Lineup[i]].Build(section, i * pitch, -i % 3 * 14, depth).Scaled(scale);
        }).At(0, y).Tinted(tint);
    }

    /// <summary>Repeats a section across the screen and rolls it to the left, at a speed in pixels a second.</summary>
    public static Node Belt(Node parent, float period, float speed, Action<Node> buildSection)
    {
        var belt = parent.Child("Belt");
        var roll = belt.Child("Roll");
        for (float x = -Width / 2; x < Width / 2 + period; x += period)
            buildSection(roll.Child("Section", x));

        if (speed > 0)
            belt.Add(new Animator()).Loop("Roll", period / speed).X(roll, (0, 0), (period / speed, -period));

        return belt;
    }

    /// <summary>A road whose kerb is on the origin.</summary>
    public static Node Street(Node parent, float speed) => Belt(parent, 400, speed, section => section.Image(Art.TownStreet));

    /// <summary>Slowly turning rays of light.</summary>
    public static Node Sunburst(Node parent, float x, float y, float scale, float alpha)
    {
        var burst = parent.Child("Sunburst", x, y).Sorted(SortLayer.Background);
        var rays = burst.Image(Art.Rays).Scaled(scale).Tinted(Color.Hex(0xFFC9E8, alpha));
        burst.Add(new Animator()).Loop("Turn", 60).Spin(rays, -360);
        return burst;
    }
}
