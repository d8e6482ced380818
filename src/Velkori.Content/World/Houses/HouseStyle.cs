namespace Velkori.Content;

/// <summary>A kind of house: its masonry, and the pieces that are built of it.</summary>
internal sealed class HouseStyle(string name, Sprite block)
{
    private readonly List<Template> pieces = [];

    /// <summary>Builds a piece of a house, given its wall block.</summary>
    public delegate void Plan(Node root, Sprite block);

    public IEnumerable<Template> Pieces => pieces;

    /// <summary>The house as a chunk of road.</summary>
    /// <param name="storey">Its plain storey.</param>
    /// <param name="yard">Fills the chunk around it.</param>
    /// <param name="annex">What stands before its ground storey.</param>
    /// <param name="halls">Its double storeys.</param>
    /// <param name="restaurant">Makes it a restaurant, with this as its other ground storey.</param>
    /// <param name="balcony">Whether its second storey has a balcony.</param>
    public Template Chunk(
        Plan storey, Action<Node> yard, Plan? annex = null, Plan[]? halls = null, Plan? restaurant = null, bool balcony = false)
    {
        var plain = Piece("Storey", storey);
        var partition = Piece("Partition", (root, _) => root.Wall(block, Storeys.Partition));
        Template[] exits =
        [
            Piece("Window wall", (root, _) => root.WindowWall(block, Storeys.Exit)),
            Piece("Awning wall", (root, _) =>
            {
                root.WindowWall(block, Storeys.Exit);
                Storeys.Awning(root, Storeys.Exit + 0.3f);
            }),
        ];
        var (annexes, balconies) = (Optional("Annex", annex), Optional("Balcony", balcony ? Annexes.Balcony : null));
        var restaurants = Optional("Restaurant", restaurant);
        Template[] doubles = [.. (halls ?? []).Select(hall => Piece(hall.Method.Name, hall))];

        return new Template($"{name} house", root =>
        {
            var home = Chunks.Begin(root, HouseChunks.Length, Home.House, Facades.Town);
            home.Begin.LocalX = Annexes.Width;
            home.Center.LocalX = Annexes.Width + 5.1f;
            home.WysokoscPietra = World.Storey;
            home.MebleOffset = 0.4f;
            home.MebleNaDachu = false;
            home.PietroStr = World.Paths(plain);
            home.Sciana = World.Paths(partition);
            home.CzyOkna = exits;
            home.DostawkaP1 = World.Paths(annexes);
            home.DostawkaL2 = World.Paths(balconies);
            home.PodwojnePietr0 = doubles;
            home.PietrRest = restaurants;
            home.DachStr = World.Paths(Roofs.All);
            home.DachyCoin = Roofs.Coins;
            home.CoinsPietro = [Roofs.StoreyCoins];
            home.Restauracja = home.WylSpamMebli = restaurant is not null;

            yard(root.Renewed());
            Chunks.Ambush(home, Annexes.Width + 14.5f, Soldiers.Grunt, Soldiers.Grunt, Soldiers.Reveller);
        });
    }

    private Template[] Optional(string part, Plan? plan) => plan is null ? [] : [Piece(part, plan)];

    private Template Piece(string part, Plan plan)
    {
        pieces.Add(new Template($"Houses/{name}/{part}", root => plan(root, block)));
        return pieces[^1];
    }
}
