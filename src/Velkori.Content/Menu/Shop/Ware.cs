namespace Velkori.Content;

/// <summary>A thing in the shop's window.</summary>
/// <param name="Name">Its entry in data/shop.json.</param>
/// <param name="Title">The <see cref="TextSlot"/> of its name; its description is in the next.</param>
/// <param name="Backdrop">The colour behind its picture.</param>
/// <param name="Draw">Adds its picture, about 200 by 140 around the origin.</param>
public sealed record Ware(string Name, int Title, uint Backdrop, Action<Node> Draw);
