using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The three roofs and the coins that go with each. A roof lies over the ceiling of the top storey, which carries it.</summary>
internal static class Roofs
{
    public static readonly Template[] All =
    [
        Roof("Flat", Art.Roof, roof => roof.Put(3, Vent).Put(6.5f, WaterTank).Trinkets(Art.RoofAerial, 1.2f).Trinkets(Art.RoofDish, 9.2f)),
        Roof("Tiled", Art.RoofShingles, roof => roof.Trinkets(Art.RoofSkylight, 3, 6).Trinkets(Art.RoofAerial, 9.2f, 16.8f).Lookout(7.8f)),
        Roof("Garden", Art.RoofLawn, roof =>
        {
            roof.Fence(Art.SideRailing, 0, Storeys.Width);
            roof.Put(3.4f, DeckChair).Put(5.2f, Parasol).Put(7.2f, BeachBall);
            roof.Trinkets(Art.StreetPlanter, 1.2f, 16.8f).Trinkets(Art.StreetGnome, 9.2f);
        }),
    ];

    public static readonly Template[] Coins =
    [
        CoinSet("Arch", set => set.Coins(9, 0.9f, 9, arch: 0.9f)),
        CoinSet("Double row", set => set.Coins(10, 0.7f, 6).Coins(10.45f, 1.5f, 5).PowerUp(Rewards.Nitro, 15.9f)),
        CoinSet("Leap", set => set.Coins(10, 0.9f, 9).Coins(18.5f, 0.9f, 4, arch: 0.3f, climb: -1.6f)),
    ];

    /// <summary>What a storey has instead of soldiers while the going is easy; its origin is the middle of the front room.</summary>
    public static readonly Template StoreyCoins = CoinSet("Storey", set => set.Coins(-3.4f, 0.8f, 7, arch: 0.9f).Coins(3, 0.8f, 9));

    private static Template CoinSet(string name, Action<Node> lay) => new($"{name} coins", root => lay(root.With(new coinCont())));

    private static Template Roof(string name, Sprite tile, Action<Node> furnish) => new($"Roofs/{name}", root =>
    {
        root.Deck(tile, Art.Cornice, 0, Storeys.Width, 0, Depths.Roofs);
        furnish(root);

        // The chimney clears away whatever small thing stood where it comes up.
        var chimneys = root.Child("Chimneys");
        Smoke(chimneys.Fixture(Art.Chimney, Layers.Brick, 0, 0).Sorted(Depths.Knickknacks));
        chimneys.Zone("Footprint", Layers.Smasher, 0.8f, 0.2f, 0, 0.2f).Add(new Rozw());
        root.Add(new Dach { Kominki = chimneys, KontKomin = Chunks.Spots(root, 0, 1.2f, 9.2f, 17) });
        root.Add(new pietro { WrogSpam = [Chunks.Post(root, 13.2f)], UfoSpam = Chunks.Spots(root, Chunks.FlyingHeight, 10) });
    });

    private static void Smoke(Node chimney)
    {
        var smoke = chimney.Child("Smoke", 0, 0.5f).With(new partikleMy());
        smoke.Add(new ParticleEmitter(Art.Puff)
        {
            Rate = 2,
            Lifetime = 1.6f,
            Direction = (85, 110),
            Speed = 1,
            Size = (0.2f, 0.3f),
            Growth = 2.5f,
            Fade = 0.7f,
            StartColor = Color.White.WithAlpha(0.8f),
        });
    }
}
