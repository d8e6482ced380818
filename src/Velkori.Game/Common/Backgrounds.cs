namespace Velkori.Game;

/// <summary>The sets of background layers and sky colours.</summary>
public static class Backgrounds
{
    /// <summary>On foot, and while the chaser is near.</summary>
    public const int Dusk = 0;
    public const int City = 1;
    public const int Country = 2;
    public const int Offroad = 3;
    public const int MechWave = 4;
    public const int ApeWave = 5;
}
