/*
 * Tracks the weapons the hero owns, their rounds and the one in hand. SetUpWeapons builds
 * DostepneBronie from the upgrade levels in Inventory, in rising order. Select takes a place in
 * that list, not a weapon number, and keeps DostepnaWybranaBron and WybranaBron in step. The
 * WybranaBron setter then updates the display and the hero.
 */
namespace Velkori.Game;

// The hero's weapons and their ammunition.
public sealed partial class Master
{
    public const int WeaponCount = 10;

    /// <summary>
    /// Indexed by upgrade level: level 3 gives 24 rounds, and a level outside the table gives 0.
    /// </summary>
    private static readonly int[] AmmoByLevel = [0, 6, 12, 24, 36, 48, 54, 60];

    /// <summary>The upgrade slot of each weapon.</summary>
    public int[] indexBroniWsklepnie = [];
    public Label[] AmmoLabel = [];
    public Node[] AmmoSprite = [], GunsSprite = [];
    public bool NieMamZadnejBronii = true;
    public bool DajBronTymczasem;

    /// <summary>The place of the selected weapon in <see cref="DostepneBronie"/>.</summary>
    private int DostepnaWybranaBron;

    public List<int> DostepneBronie { get; } = [];

    public int[] Ammo { get; } = new int[WeaponCount];

    public int WybranaBron
    {
        get;
        set
        {
            field = value;
            GunsSprite.ShowOnly(value);
            // Weapon 0 shows neither icon nor count, even when selected.
            for (int weapon = 0; weapon < WeaponCount; weapon++)
                AmmoSprite[weapon].Active = AmmoLabel[weapon].Node.Active = weapon == value && value != 0;
            if (Hero.Exists())
                Hero.RodzajBroni = value;
            AmmoLabel[value].Show(Ammo[value]);
        }
    }

    public static int BronSetupAmmoInt(int poziomUpgrate) => AmmoByLevel.ElementAtOrDefault(poziomUpgrate);

    /// <summary>
    /// No bound is applied here; a negative ilosc takes rounds away.
    /// </summary>
    public void AmmoChange(int index, int ilosc) => AmmoLabel[index].Show(Ammo[index] += ilosc);

    /// <summary>A pick-up: it gives what the weapon's level gives, and switches to the weapon if that is a stronger one.</summary>
    public void AmmoAdd(int index)
    {
        // Switches only upwards and only to an owned weapon. The rounds are credited either way.
        if (WybranaBron < index && DostepneBronie.Contains(index))
            Select(DostepneBronie.IndexOf(index));
        AmmoChange(index, AmmoOfLevel(index));
    }

    public void ZmienBronBoBrakAmmo() => Start(StepDownToLoadedWeapon());

    private int AmmoOfLevel(int weapon) => BronSetupAmmoInt(Inventory.UpgrateItems[indexBroniWsklepnie[weapon]]);

    private void Select(int place) => WybranaBron = DostepneBronie[DostepnaWybranaBron = place];

    private void SetUpWeapons()
    {
        // Weapon 0 needs no upgrade, so the list has an entry for Select even when nothing is
        // owned. The last entry is the highest weapon, and the run starts with it.
        DostepneBronie.Add(0);
        for (int weapon = 1; weapon < WeaponCount; weapon++)
        {
            if (Inventory.UpgrateItems[indexBroniWsklepnie[weapon]] < 1)
                continue;
            DostepneBronie.Add(weapon);
            NieMamZadnejBronii = false;
            Ammo[weapon] = AmmoOfLevel(weapon);
        }

        Select(DostepneBronie.Count - 1);
    }

    private Routine StepDownToLoadedWeapon()
    {
        int place = DostepnaWybranaBron;
        // Steps down past empty weapons and stops at place 0 whatever its ammunition. With weapons
        // 0, 2 and 5 and no rounds for 2, it goes from place 2 through 1 to 0. Starting at place
        // 0, it wraps round to the top.
        do
        {
            yield return Wait.Frame;
            place = (place + DostepneBronie.Count - 1) % DostepneBronie.Count;
        }
        while (place > 0 && Ammo[DostepneBronie[place]] <= 0);

        Select(place);
    }
}
