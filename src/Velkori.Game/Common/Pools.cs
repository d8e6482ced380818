namespace Velkori.Game;

/// <summary>The game's named pools, looked up at each use because most of them come and go.</summary>
public static class Pools
{
    public const string RoadName = "L";
    public const string BaseName = "Baza";
    public const string EffectsName = "P";
    public const string DisplayName = "UI";
    public const string BackdropName = "Tlo";
    public const string MenuName = "M";

    /// <summary>The road's chunks and all that they spawn. It is gone while the player is in a base.</summary>
    public static Pool Road => Pool.Named(RoadName);

    /// <summary>What a base spawns. It lives as long as that base.</summary>
    public static Pool Base => Pool.Named(BaseName);

    /// <summary>Projectiles, particles, debris and pick-ups.</summary>
    public static Pool Effects => Pool.Named(EffectsName);

    /// <summary>Popups and flying coins, on the display's canvas.</summary>
    public static Pool Display => Pool.Named(DisplayName);

    /// <summary>Parallax props.</summary>
    public static Pool Backdrop => Pool.Named(BackdropName);

    /// <summary>The menu's effects.</summary>
    public static Pool Menu => Pool.Named(MenuName);
}
