namespace Velkori.Content;

/// <summary>What an alien soldier is and wears.</summary>
public sealed record AlienLook(AlienBreed Breed, Sprite Torso, Sprite Weapon, Sprite? Hat = null);
