using static Velkori.Game.LewelSpawn.Kategoria;

namespace Velkori.Content;

/// <summary>What tells one district from the next: the order and length of its stretches, and the colours of its houses.</summary>
internal static class Districts
{
    // A district is only five to ten chunks long, so stretches are short. The last chunk of a city or road stretch resets the
    // difficulty, and the first four are built at once: no row lets a stretch end on the fourth, or a run would open without soldiers.
    private static readonly (LewelSpawn.Kategoria[] Order, int City, int Road, int Offroad, int Country)[] Plans =
    [
        ([Miasto, Bezdroza, Droga, Cos], 3, 3, 2, 2),
        ([Droga, Cos, Miasto, Bezdroza], 4, 1, 2, 1),
        ([Bezdroza, Miasto, Droga, Cos], 3, 2, 3, 2),
        ([Cos, Droga, Miasto, Bezdroza], 4, 2, 2, 3),
        ([Miasto, Cos, Bezdroza, Droga], 3, 3, 1, 1),
        ([Droga, Bezdroza, Cos, Miasto], 4, 1, 2, 1),
    ];

    private static readonly uint[][] Paints =
    [
        [0xE8B4B8, 0xF0D0A0, 0xA8C8E8, 0xB8B0E4],
        [0x9CD4C4, 0xB8DCA8, 0xE4DCA8, 0x94C4D8],
        [0xECAC9C, 0xF0C49C, 0xDC9CA8, 0xE8D0B0],
        [0x9CB8EC, 0xA8D0EC, 0xB0B0E8, 0xC8D8EC],
        [0xE4ACD4, 0xC8ACE8, 0xF0C0CC, 0xB4C0EC],
        [0xECD494, 0xDCC098, 0xC8D098, 0xECBC94],
        [0xB0B8D0, 0xC8C4D8, 0x9CB4C4, 0xD8B8B8],
        [0x8CD0D8, 0xF0B0A8, 0xECDC98, 0xBCA8E8],
    ];

    private static readonly uint[] DesertPaints = [0xF0A890, 0x88CCC0, 0xF0CC84, 0xE898B0];

    public static void Configure(Master master, LewelSpawn road)
    {
        road.kombinacje = Array.ConvertAll(Plans, plan => plan.Order);
        road.kombinacjeDlugosc = Array.ConvertAll(Plans, plan => new[] { plan.City, plan.Road, plan.Offroad, plan.Country });
        master.ZestawColorow = Array.ConvertAll(Paints, Colors);
        master.MeksykKolory = Colors(DesertPaints);
    }

    public static Color[] Colors(params uint[] paints) => Array.ConvertAll(paints, paint => Color.Hex(paint));
}
