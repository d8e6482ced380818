namespace Velkori.Content;

/// <summary>What all chunks of road have in common. A chunk's origin is on the street at its left end.</summary>
internal static class Chunks
{
    public const float FlyingHeight = 5.5f;

    // The next chunk is built this far before the end of the last, which no zoom on the road can see.
    private const float Lead = 45;
    private const float AmbushLead = 34;
    private const float SoldierHeight = 0.8f;

    public static Home Begin(Node root, float length, int kind, Template[] backgrounds) => root.Add(new Home
    {
        Rodzaje = kind,
        Begin = root.Child("Begin"),
        Center = root.Child("Center", length / 2),
        Srodek = root.Child("Marker", length - Lead),
        Koniec = root.Child("End", length),
        JestemDrogą = true,
        TloBgStr = World.Paths(backgrounds),
    });

    public static Node[] Spots(Node parent, float y, params float[] places) => Array.ConvertAll(places, x => parent.Child("Spot", x, y));

    /// <summary>Where a soldier may stand.</summary>
    public static Node Post(Node parent, float x, float floor = 0) => parent.Child("Post", x, floor + SoldierHeight);

    public static Node[] Posts(Node parent, params float[] places) => Array.ConvertAll(places, x => Post(parent, x));

    /// <summary>One of some figures, who takes up his post as the player comes near, however easy the going is.</summary>
    public static void Ambush(Home home, float x, params Template[] who) =>
        home.Node.Zone("Ambush", Layers.PlayerSensor, 2, 60, x - AmbushLead)
            .Add(new TrigerSpamer { SkrHome = home, Target = Post(home.Node, x), ToCoSpamowac = who });
}
