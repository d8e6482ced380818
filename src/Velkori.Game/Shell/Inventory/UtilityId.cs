namespace Velkori.Game;

/// <summary>The utilities of the two holders: the first two are the car's, the grenade is the hero's.</summary>
public static class UtilityId
{
    public const int AirStrike = 0;
    public const int TankShell = 1;
    public const int Grenade = 0;
}
