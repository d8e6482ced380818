namespace Velkori.Content;

/// <summary>The words for the back walls of rooms and for what hangs on them. Much of it is drawn anew at each spawn.</summary>
internal static class Rooms
{
    public static readonly Sprite[] Homely =
        [Art.PaperLilac, Art.PaperPeach, Art.PaperLagoon, Art.PaperMint, Art.PaperRose, Art.PaperButter, Art.PaperSky];

    public static readonly Sprite[] Pictures = [Art.RoomPicture, Art.RoomPoster, Art.RoomMap, Art.RoomPortrait];
    public static readonly Sprite[] Ornaments = [Art.RoomShelf, Art.RoomClock, Art.RoomMirror, Art.RoomDartboard];
    public static readonly Sprite[] Pendants = [Art.RoomLamp, Art.RoomLamp, Art.RoomChandelier, Art.RoomHangingPlant];
    public static readonly Sprite[] Fittings = [Art.RoomDoor, Art.RoomFireplace, Art.RoomRadiator];

    public static readonly Color[] Fabrics = Districts.Colors(0xF08F8A, 0xF8D48A, 0x8FC6E8, 0xB0A2DE, 0x8CD0B0);

    private const int PaperWidth = 2;

    /// <summary>A papered wall between two pilasters. Returns the node to hang things on, at its bottom left corner.</summary>
    public static Node Room(this Node parent, float from, int width, Sprite[] papers, int storeys = 1)
    {
        var room = parent.Child("Room", from).Sorted(SortLayer.Rooms);
        var tiers = new TileRenderer[storeys];
        for (int level = 0; level < storeys; level++)
        {
            // A lower tier also covers the height of the slab that a hall does without.
            float height = level < storeys - 1 ? World.Storey : Structures.RoomHeight;
            var wall = room.Child("Wall", 0, level * World.Storey).Scaled(1, height / Structures.RoomHeight);
            tiers[level] = wall.Tiles(papers[0], PaperWidth, width / PaperWidth).Get<TileRenderer>();
            wall.Sprite(Art.RoomPilaster, from > 0 ? 0 : 0.15f).Sorted(1);
            wall.Sprite(Art.RoomPilaster, width).Sorted(1);
        }

        return room.With(new RandomLook(papers, paper => Array.ForEach(tiers, tier => tier.Sprite = paper)));
    }

    /// <summary>One of several things.</summary>
    public static Node Hang(this Node room, float x, float y, params Sprite[] choices)
    {
        var spot = room.Sprite(choices[0], x, y);
        var renderer = spot.Get<SpriteRenderer>();
        if (choices.Length > 1)
            spot.Add(new RandomLook(choices, sprite => renderer.Sprite = sprite));
        return room;
    }

    /// <summary>A curtained window that shows the sky, until a blast takes its glass.</summary>
    public static Node BackWindow(this Node room, float x, float y = 2.1f, float size = 0.95f)
    {
        var window = room.Child("Window", x, y).Scaled(size);
        var view = window.Sprite(Art.RoomWindowGlassTint).Get<SpriteRenderer>();
        var sash = window.Sprite(Art.RoomWindowFrameTint).OnLayer(Layers.Glass).With(new okna());
        sash.Box(1.1f, 1.4f).AsTrigger();
        window.Add(new NieboKolor { spriteSzyba = view, RamkaSzyba = sash.Get<SpriteRenderer>() });
        window.Add(new DaszekRest { Daszki = [window.Sprite(Art.RoomCurtainsTint).Get<SpriteRenderer>()], Kolory = Fabrics });
        return room;
    }

    public static Node CeilingFan(this Node room, float x, float y = Structures.RoomHeight)
    {
        var fan = room.Child("Fan", x, y);
        fan.Sprite(Art.RoomFanBlades, 0, -0.5f).With(new smiglo());
        fan.Sprite(Art.RoomFanMount);
        return room;
    }

    /// <summary>A few small frames in a row, up to 3.5 long.</summary>
    public static Node Gallery(this Node room, float x)
    {
        var row = room.Child("Gallery", x, 2.5f);
        Sprite[] frames = [Art.RoomFrameFlower, Art.RoomFrameBoat, Art.RoomFrameOval];
        row.Add(new ObrazkiSet { Zakres = 1.6f, Obazazki = [.. frames.Select((frame, i) => row.Sprite(frame, 0, i % 2 * -0.3f))] });
        return room;
    }
}
