namespace Velkori.Content;

/// <summary>The road and all that lies along and behind it.</summary>
public static class World
{
    /// <summary>The height of the street's surface.</summary>
    public const float StreetLevel = -3;

    /// <summary>From one floor's top to the next.</summary>
    public const float Storey = 4;

    private const float FirstChunkAt = 12;

    public static void Register()
    {
        foreach (var piece in HouseChunks.Pieces.Concat(RoadChunks.Pieces).Concat(Facades.All))
            Resources.Add(piece.Name, piece);
    }

    /// <summary>Adds the street and the backdrops to the play scene, and tells the generator what it may build.</summary>
    public static void Build(Node playRoot, Master master, LewelSpawn road, CameraT rig)
    {
        EndlessStreet.Build(playRoot, rig.Node);
        Backdrops.Build(playRoot, master, rig.Node);
        Districts.Configure(master, road);

        road.PozPlayerStart = playRoot.Child("Player start", 0, StreetLevel + 1);
        road.PozStart = playRoot.Child("Road start", FirstChunkAt, StreetLevel);
        road.DomyPref = HouseChunks.All;
        road.DlugosciPrzerwMDomami = GapChunk.Lengths;
        road.DrogaPref = RoadChunks.All;
        road.DrogaBezd = OffroadChunks.All;
        road.CosPref = CountryChunks.All;
        road.Meble = FurnitureSets.All;
        road.MebleMiasto = FurnitureSets.Street;
    }

    /// <summary>The resource paths of pieces that <see cref="Register"/> makes known.</summary>
    internal static string[] Paths(params Template[] pieces) => Array.ConvertAll(pieces, piece => piece.Name);
}
