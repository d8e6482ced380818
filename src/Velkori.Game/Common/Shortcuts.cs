namespace Velkori.Game;

/// <summary>The scene's controllers under the short names that the rules call them by. Every file of the rules imports these.</summary>
internal static class Shortcuts
{
    public static Org Shell => Org.instance;

    public static StoreManager Inventory => StoreManager.instance;

    public static AudioManager Audio => AudioManager.instance;

    public static Master Run => Master.instance;

    public static LewelSpawn Road => LewelSpawn.instance;

    public static CameraT View => CameraT.instance;

    public static CarControler Car => CarControler.instance;

    public static PlayerClass Hero => PlayerClass.instance;

    public static Baza Base => Baza.instance;

    /// <summary>The car, the hero, or the grave of either.</summary>
    public static Node Player => Master.instance.Player;

    public static int District => Org.instance.LewelAchieved;

    /// <summary>A fresh pitch for a sound that would tire the ear if it were always the same.</summary>
    public static float Pitch(float lowest = 0.89f, float highest = 1.23f) => Dice.Between(lowest, highest);
}
