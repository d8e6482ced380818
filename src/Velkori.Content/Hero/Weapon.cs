namespace Velkori.Content;

/// <summary>One of the hero's weapons.</summary>
/// <param name="UpgradeSlot">Where the shop sells it; the blaster is not for sale.</param>
/// <param name="Layer">The layer of the hero's animator that fires it.</param>
/// <param name="Seconds">From shot to shot.</param>
/// <param name="Kick">Degrees by which it throws the arm up.</param>
internal sealed record Weapon(string Name, int? UpgradeSlot, int Layer, float Seconds, float Kick)
{
    public WeaponLook Look => UpgradeSlot is { } slot ? WeaponLook.OfUpgrade(slot) : WeaponLook.Blaster;
}
