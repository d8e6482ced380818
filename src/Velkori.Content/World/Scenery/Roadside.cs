namespace Velkori.Content;

/// <summary>The words for what stands just behind the road and cannot be touched.</summary>
internal static class Roadside
{
    /// <summary>One sprite at each of the places.</summary>
    public static void Behind(this Node parent, Sprite sprite, params float[] places)
    {
        foreach (float x in places)
            parent.BehindAt(sprite, x, 0);
    }

    public static Node BehindAt(this Node parent, Sprite sprite, float x, float y) =>
        parent.Sprite(sprite, x, y).Sorted(SortLayer.Rooms, Depths.Roadside);

    public static void Fence(this Node parent, Sprite panel, float from, int length, float y = 0) =>
        parent.Tiles(panel, 1, length).At(from, y).Sorted(SortLayer.Rooms, Depths.Roadside);

    /// <summary>A board fence with a few bills stuck on it.</summary>
    public static void Hoarding(this Node parent, float from, int length)
    {
        parent.Fence(Art.SideHoarding, from, length);
        var wall = parent.Child("Bills", from + length / 2f, 1).Sorted(SortLayer.Rooms);
        Sprite[] bills = [Art.RoomPoster, Art.RoomPortrait, Art.RoomPicture, Art.RoomPoster];
        Node[] stuck = [.. bills.Select((bill, i) => wall.Sprite(bill).Scaled(0.75f).Turned(5 - 4 * i))];
        wall.Add(new ObrazkiSet { Zakres = 2.5f, Obazazki = stuck });
    }
}
