namespace Velkori.Content;

/// <summary>A kind of alien: its head, the same head when it is hit, and the colour of its arms.</summary>
public sealed record AlienBreed(Sprite Head, Sprite HitHead, Color Skin)
{
    public static readonly AlienBreed Stalker = new(Art.AlienHead, Art.AlienHeadHit, Color.Hex(0x9BE038));
    public static readonly AlienBreed YellowStalker = new(Art.AlienHeadYellow, Art.AlienHeadYellowHit, Color.Hex(0xFFCE2E));
    public static readonly AlienBreed PinkStalker = new(Art.AlienHeadPink, Art.AlienHeadPinkHit, Color.Hex(0xFF52BE));
    public static readonly AlienBreed Cyclops = new(Art.AlienCyclops, Art.AlienCyclopsHit, Color.Hex(0x25C4B5));
    public static readonly AlienBreed Triclops = new(Art.AlienTriclops, Art.AlienTriclopsHit, Color.Hex(0xFF8A2B));
    public static readonly AlienBreed Boffin = new(Art.AlienBoffin, Art.AlienBoffinHit, Color.Hex(0x9BE038));
}
