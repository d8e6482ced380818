namespace Velkori.Content;

/// <summary>A thing in the shop's window.</summary>
/// <param name="Name">Its entry in data/shop.json.</param>
/// <param name="Title">The <see cref="TextSlot"/> of its name; its description is in the next.</param>
/// <param name="Backdrop">The colour behind its picture.</param>
/// <param name="Slot">Where the rules look for it in the inventory.</param>
/// <param name="Draw">Adds its picture, about 200 by 140 around the origin.</param>
public sealed record Ware(string Name, int Title, uint Backdrop, int Slot, Action<Node> Draw)
{
    /// <exception cref="InvalidDataException">The table lacks it, or would sell something else under its name.</exception>
    public ShopOffer Offer => ShopOffer.Named(Name) is var offer && offer.Slot == Slot
        ? offer
        : throw new InvalidDataException(FormattableString.Invariant($"shop.json: \"{Name}.slot\" must be {Slot}."));
}
