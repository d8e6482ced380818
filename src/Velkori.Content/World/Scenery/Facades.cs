/*
 * Builds the rows of houses that stand behind the road, grouped by the kind of district they suit.
 * Each row pairs a list of looks with the landscapes it belongs to, and its template places the
 * houses from left to right when it is built. World.Register adds the templates under their names,
 * and NativeTo then sets a row's opacity from its landscapes' backdrops.
 */
namespace Velkori.Content;

/// <summary>The buildings of the next street, which drift by behind the road in the district's colours.</summary>
internal static class Facades
{
    /// <summary>
    /// The looks and landscape lists must stay above the rows: static fields initialise in textual
    /// order, and Row captures their values at once.
    /// </summary>
    private static readonly Look Gable = new(Art.FacadeGable, Art.FacadeGableTrim, Art.FacadeGableGlass);
    private static readonly Look Mansard = new(Art.FacadeMansard, Art.FacadeMansardTrim, Art.FacadeMansardGlass);
    private static readonly Look Tower = new(Art.FacadeTower, Art.FacadeTowerTrim, Art.FacadeTowerGlass);
    private static readonly Look Adobe = new(Art.FacadeAdobe, Art.FacadeAdobeTrim, Art.FacadeAdobeGlass);
    private static readonly Look Barn = new(Art.FacadeBarn, Art.FacadeBarnTrim, Art.FacadeBarnGlass);
    private static readonly Look Mill = new(Art.FacadeMill, Art.FacadeMillTrim, Art.FacadeMillGlass);

    /// <summary>
    /// NativeTo adds up these backdrops' alphas, so a crossfade from City at 0.4 to Dusk at 0.6
    /// keeps the row at 1.
    /// </summary>
    private static readonly int[] Urban = [Backgrounds.City, Backgrounds.Dusk, Backgrounds.MechWave];
    private static readonly int[] Arid = [Backgrounds.Offroad];
    private static readonly int[] Rural = [Backgrounds.Country];

    public static readonly Template[] Town =
    [
        Row("Terrace", Urban, Gable, Mansard, Gable, Tower),
        Row("Flats", Urban, Tower, Gable, Tower),
        Row("High street", Urban, Mansard, Tower, Mansard, Gable),
    ];

    public static readonly Template[] Desert = [Row("Mission", Arid, Adobe), Row("Pueblo", Arid, Adobe, Adobe)];

    public static readonly Template[] Farms = [Row("Farm", Rural, Barn, Mill), Row("Mills", Rural, Mill, Gable, Barn)];

    public static IEnumerable<Template> All => [.. Town, .. Desert, .. Farms];

    private static Template Row(string name, int[] landscapes, params Look[] looks) => new($"Facades/{name}", root =>
    {
        root.Sorted(SortLayer.Background, Depths.Facades).With(new NativeTo(landscapes)).Add(new ParalaksaMini { liczba = 2.2f });

        // The clouds' colour stands for the light of the hour.
        var row = root.Child("Row").Scaled(0.85f).With(new tlo_kolor { chmury = true });
        float x = 0;
        foreach (var look in looks)
        {
            // Subtracting the sprite's left bound puts the wall's left edge at x, wherever its
            // origin lies.
            var house = row.Child("House", x - look.Walls.Bounds.Min.X * Sprite.WorldUnit).With(new bg { Mexyk = look == Adobe });
            house.Sprite(look.Walls);
            house.Sprite(look.Trim);
            house.Sprite(look.Glass).Named("b");
            if (look == Mill)
                house.Sprite(Art.FacadeMillSails, 0, 3.4f).Sorted(1).With(new Rot { RotSpeed = -35 });
            // Neighbours overlap by 0.1 before the row's scaling: after a wall 4 wide at 0, the
            // next starts at 3.9.
            x += look.Walls.Bounds.Size.X * Sprite.WorldUnit - 0.1f;
        }
    });

    private sealed record Look(Sprite Walls, Sprite Trim, Sprite Glass);
}
