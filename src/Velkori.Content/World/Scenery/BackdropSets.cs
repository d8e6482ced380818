/*
 * Describes each background as data, which Backdrops.Build turns into nodes. The position in All
 * is the background's id: Build uses it for the layers and for the colour arrays it gives to
 * Master, so reordering entries changes which background an id selects. Colours, shapes and
 * spacing are plain values, while Lights is a callback that Backdrops runs once the sky plane
 * exists. The helpers at the end serve those callbacks, and Drifting also moves the clouds in
 * Backdrops.
 */
namespace Velkori.Content;

/// <summary>The six background sets, in the order of <see cref="Backgrounds"/>.</summary>
internal static class BackdropSets
{
    /// <summary>
    /// Towers and Blocks must stay above All. Static fields are initialised in the order they are
    /// written, so further down they would still be null when All copies them.
    /// </summary>
    private static readonly Sprite[] Towers = [Art.BgSpire, Art.BgSlant, Art.BgDome, Art.BgSteps, Art.BgClockTower];
    /// <summary>
    /// The gable is listed twice to make it turn up more often, since Skyline picks by position in
    /// the array.
    /// </summary>
    private static readonly Sprite[] Blocks = [Art.BgTank, Art.BgGable, Art.BgDome, Art.BgGable, Art.BgSteps];

    public static readonly BackdropSet[] All =
    [
        new()
        {
            Sky = (0x241E70, 0xB857B0, 0xFFB07E),
            Tints = (0xFFA4C0, 0xB464A4, 0x80529E, 0x564690),
            Far = Towers, Near = Blocks, Plants = [Art.BgTrees], Scale = 1.55f,
            Lights = sky =>
            {
                Stars(sky);
                // Lights run after the sky gradients are laid, with y measured up from the
                // horizon.
                Sun(sky, -7, 7, 1.7f, 0xFFE8B0);
            },
        },
        new()
        {
            Sky = (0x2E94F0, 0x9CE4FA, 0xFFF0CE),
            Tints = (0xF0F8FF, 0xA0D6FF, 0xAAB2FF, 0x7FD6BE),
            Far = Towers, Near = Blocks, Plants = [Art.BgTrees],
            Lights = sky => Drifting(sky.Sprite(Art.BgMothership, 22, 8.2f).Scaled(0.55f).Tinted(Color.Hex(0x86BCF8)), 0.3f),
        },
        new()
        {
            Sky = (0x3AA8EC, 0xB0F0F0, 0xFAFAC8),
            Tints = (0xFFFFFF, 0xA4D4EC, 0x9CDC90, 0x64C08C),
            Far = [Art.BgMountain], Near = [Art.BgHill], Plants = [Art.BgPoplar, Art.BgTrees, Art.BgPoplar],
            FarSpacing = 0.7f, NearSpacing = 0.6f,
            Lights = sky =>
            {
                Sun(sky, 8, 7, 0.55f, 0xFFF8C0);
                // Drifting reads the node's LocalY for its restart point, so the height has to be
                // set first. The smaller balloon below also moves more slowly, which makes it seem
                // farther off.
                Drifting(sky.Sprite(Art.BgBalloon, 16, 6.4f).Scaled(0.8f), 0.7f);
                Drifting(sky.Sprite(Art.BgBalloon, -20, 8.5f).Scaled(0.5f), 0.45f);
            },
        },
        new()
        {
            Sky = (0x38B0D8, 0xC8EEDC, 0xFFD898),
            Tints = (0xFFF4E4, 0xF4BCA4, 0xE8987C, 0x84B888),
            Far = [Art.BgMesa, Art.BgButte], Near = [Art.BgButte, Art.BgMesa, Art.BgHill], Plants = [Art.BgSaguaro],
            FarSpacing = 1.2f, NearSpacing = 0.85f,
            Lights = sky => Sun(sky, 8, 7, 0.8f, 0xFFF6C8).Sprite(Art.BgCorona).With(new rotChmury { speed = -6 }),
        },
        new()
        {
            Sky = (0x121A48, 0x1F7088, 0x9CE8A8),
            Tints = (0x4C94A4, 0x3C8C94, 0x2C587C, 0x24386C),
            Far = [Art.BgCrane, Art.BgSlant, Art.BgFactory, Art.BgSpire], Near = [Art.BgFactory, Art.BgTank], Plants = [Art.BgTrees],
            Scale = 1.6f,
            Lights = sky =>
            {
                Stars(sky);
                // The ship is created first because both searchlights take it as their target.
                var ship = Drifting(sky.Sprite(Art.BgMothership, 12, 19).Scaled(2).Tinted(Color.Hex(0x34648C)), 0.8f);
                foreach (float x in (float[])[-16, 22])
                    sky.Sprite(Art.BgSearchlight, x).Scaled(2.4f).Tinted(Color.Hex(0xC8FFD8)).With(new patrzNa { target = ship });
            },
        },
        new()
        {
            Sky = (0x481850, 0xE0484C, 0xFFC860),
            Tints = (0xF08070, 0xB84858, 0x782C58, 0x48204C),
            Far = [Art.BgVolcano, Art.BgMountain], Near = [Art.BgHill, Art.BgButte], Plants = [Art.BgPalm, Art.BgTrees, Art.BgPalm],
            FarSpacing = 0.8f, NearSpacing = 0.7f, Scale = 1.7f,
            Lights = sky => Sun(sky, 9, 11, 2, 0xFFE090),
        },
    ];

    /// <summary>Lets something cross the sky from right to left, again and again.</summary>
    public static Node Drifting(Node node, float speed) =>
        node.With(new chmurki { speed = -speed, X = -Backdrops.SkyReach, StartPoz = new Vector2(Backdrops.SkyReach, node.LocalY) });

    private static Node Sun(Node sky, float x, float y, float size, uint color)
    {
        // Place, size and tint sit on this parent, while scalaAnim goes on the child sprite.
        // Returning the parent lets a caller attach more to the sun, as the corona is, at the same
        // place and scale.
        var sun = sky.Child("Sun", x, y).Scaled(size).Tinted(Color.Hex(color));
        sun.Sprite(Art.BgSun).With(new scalaAnim());
        return sun;
    }

    private static void Stars(Node sky)
    {
        // The fixed seed gives the same star pattern on each build, and the same one in both sets
        // that call this.
        var scatter = new Random(7);
        for (int i = 0; i < 170; i++)
        {
            // Spreads x from −45 to 45 and y from 11 to 41, so the stars keep clear of the
            // horizon.
            var spot = sky.Child("Star", 90 * scatter.NextSingle() - 45, 11 + 30 * scatter.NextSingle()).Scaled(2);
            spot.Sprite(Art.BgStar).With(new gwiazdki());
        }
    }
}
