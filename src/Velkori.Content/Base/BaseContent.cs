namespace Velkori.Content;

/// <summary>What the bases and the hero on foot add to the game and to the play scene.</summary>
public static class BaseContent
{
    public static void Register()
    {
        Scenes.Register(BaseScenes.All);
        MegaBosses.Register();
    }

    public static void Fill(Node playRoot, Master run, LewelSpawn road)
    {
        run.indexBroniWsklepnie = Array.ConvertAll(Armoury.Weapons, weapon => weapon.UpgradeSlot ?? 0);
        run.Bohater = Hero.Template.BuildInto(playRoot).Hidden();
        run.Key = BaseLoot.Key;
        run.PickUpThings = BaseLoot.AmmoCrates;
        run.Wiezien = Prisoners.Woman;
        run.MBOdlamki = BossWrecks.Plate;

        road.BohaterPlayer = Hero.Template;
        road.Wiezniowie = [Prisoners.Man, Prisoners.Woman];
        road.WiezniowieKomp = [Prisoners.Set];
        road.MebleWiezien = Prisoners.Furniture;
        road.MegaBossy = MegaBosses.Paths;
    }
}
