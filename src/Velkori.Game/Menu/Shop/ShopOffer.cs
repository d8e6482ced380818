namespace Velkori.Game;

/// <summary>One row of data/shop.json.</summary>
/// <param name="Kind">How it is sold.</param>
/// <param name="Slot">Its place in that kind's array of the inventory.</param>
/// <param name="District">The district from which it is on sale.</param>
/// <param name="Prices">For an upgrade, the price of leaving each level; otherwise the one price.</param>
public sealed record ShopOffer(ShopKind Kind, int Slot, int District, int[] Prices)
{
    private static readonly Lazy<Dictionary<string, ShopOffer>> Table = new(() => Read(DataFile.Shipped("shop.json")));

    /// <summary>One of the shipped offers.</summary>
    /// <exception cref="InvalidDataException">The file is missing or broken, or lacks the entry.</exception>
    public static ShopOffer Named(string name) =>
        Table.Value.GetValueOrDefault(name) ?? throw new InvalidDataException($"shop.json: \"{name}\" is missing.");

    /// <exception cref="InvalidDataException">The file is missing or broken; the message names the entry.</exception>
    public static Dictionary<string, ShopOffer> Read(string path) =>
        DataFile.Read(path, file => file.Keys.ToDictionary(name => name, name => file.Object(name, ReadEntry)));

    private static ShopOffer ReadEntry(DataFile entry)
    {
        string[] kinds = Enum.GetNames<ShopKind>();
        var kind = Enum.Parse<ShopKind>(entry.Text("kind", $"one of {string.Join(", ", kinds)}", kinds.Contains));
        return new ShopOffer(
            kind,
            entry.Whole("slot", most: StoreManager.Slots - 1),
            entry.Whole("district"),
            kind == ShopKind.Upgrade ? entry.Wholes("prices", UpgradeSlot.TopLevel + 1) : [entry.Whole("price")]);
    }
}
