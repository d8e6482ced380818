/*
 * Plays the menu's shop in a headless game and checks what taps on its cards do to coins, levels,
 * stock and equipment. Most tests open the menu with a chosen balance and district, tap cards
 * through Shop, and compare the card's own display with the live singletons and with what Load
 * reads back. Expected prices come from ShopOffer or the cards, so the sums hold when the price
 * table changes. The last two tests run no game and check that a contradictory or malformed offer
 * is refused by the name of its entry and field.
 */
using static Velkori.Game.Tests.MenuSteps;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void AnUpgradeClimbsToItsTopAtRisingPricesAndLeavesTheSale()
    {
        int[] prices = ShopOffer.Named("gun").Prices;
        using var game = Open(coins: 100_000);
        var gun = Shop(game, "gun");
        // Shop has already bought the first level, so the next price is prices[1]. The bar is
        // still empty at that level and reaches 1 only at the top one.
        Assert.Equal((0, "UPGRADE", prices[1]), (gun.UpgratePasek.Fill, gun.Btn_Label.Text, gun.CurrentPrice));

        // Level 1 is already bought, so TopLevel - 1 of these taps reach the top and the last two
        // are surplus. They must change neither the level nor the balance.
        for (int click = 0; click < UpgradeSlot.TopLevel + 1; click++)
            Shop(game, "gun");

        Assert.Equal(UpgradeSlot.TopLevel, Load.LoadIntArray(SaveKeys.UpgrateItems)![UpgradeSlot.Gun]);
        Assert.Equal(100_000 - prices[..UpgradeSlot.TopLevel].Sum(), Load.LoadInt(SaveKeys.TotalCoins));
        Assert.Equal((1, false), (gun.UpgratePasek.Fill, gun.Btn.Active));
    }

    [Fact]
    public void EquipmentReplacesOnlyItsOwnKindAndChangingBackIsFree()
    {
        using var game = Open(coins: 100_000, district: 60);
        Shop(game, "tank");
        int balance = Org.instance.TotalCoins;
        int[] equipment = Load.LoadIntArray(SaveKeys.EquipItems)!;
        var worn = Enumerable.Range(0, equipment.Length).Where(StoreManager.instance.IsEquipped);
        Assert.Equal([EquipSlot.EverydayLook, EquipSlot.Tank], worn);

        // The array was loaded before this tap, yet the next assertion expects the new states in
        // it, so the test relies on Load handing out the array the store goes on changing.
        Shop(game, "yellowBee");
        Assert.Equal((EquipState.Equipped, EquipState.Owned), (equipment[EquipSlot.YellowBee], equipment[EquipSlot.Tank]));
        Assert.Equal(balance, Org.instance.TotalCoins);
    }

    [Fact]
    public void SingleUseAndUnlockableThingsSellOnceAndGrenadesByThePiece()
    {
        using var game = Open(coins: 10_000, district: 60);
        // The kind decides which saved array a purchase lands in. Changing it before the taps
        // sends the vest to UnlockablesItems, still under its single-use slot.
        Entry("vest").Kind = ShopKind.Unlockable;
        foreach (string name in new[] { "nitro", "nitro", "vest", "vest", "grenade", "grenade" })
            Shop(game, name);

        Assert.True(Load.LoadBoolArray(SaveKeys.SingleUseIrems)![SingleUseSlot.Nitro]);
        Assert.True(Load.LoadBoolArray(SaveKeys.UnlockablesItems)![SingleUseSlot.Vest]);
        Assert.Equal((2, "2"), (Load.LoadIntArray(SaveKeys.DetalicznyItems)![StockSlot.Grenades], Entry("grenade").IloscDetalicznych.Text));
        // Six taps, four sales: the second nitro and the second vest cost nothing, while both
        // grenades are charged.
        int spent = Entry("nitro").CurrentPrice + Entry("vest").CurrentPrice + 2 * Entry("grenade").CurrentPrice;
        Assert.Equal(10_000 - spent, Org.instance.TotalCoins);
    }

    /// <summary>
    /// Each row sells through its taps plus one direct Buy. From 0 that makes 3, while from one
    /// below the limit only the first attempt sells. The last row has neither room nor coins, and
    /// the full stock must be the reason shown.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000_000, 2, 3)]
    [InlineData(SaveLimits.MostStock - 1, 1_000_000, 2, SaveLimits.MostStock)]
    [InlineData(SaveLimits.MostStock, 1_000_000, 1, SaveLimits.MostStock)]
    [InlineData(SaveLimits.MostStock, 0, 1, SaveLimits.MostStock)]
    public void GrenadesAreSoldOnlyAsFarAsTheNextStartKeepsThem(int stock, int coins, int taps, int kept)
    {
        int price = ShopOffer.Named("grenade").Prices[0];
        // The stock is written at index 0 and read back at StockSlot.Grenades, so the two have to
        // be the same slot.
        using var game = Open(coins, district: 60, () => Save.SaveIntArray(SaveKeys.DetalicznyItems, [stock, .. new int[StoreManager.Slots - 1]]));
        var grenade = Entry("grenade");
        for (int tap = 0; tap < taps; tap++)
            Shop(game, "grenade");

        // Even a purchase that does not come through the hidden button.
        grenade.Buy();
        game.Step();

        bool full = kept == SaveLimits.MostStock;
        int bought = kept - stock;
        Assert.Equal(kept, Load.LoadIntArray(SaveKeys.DetalicznyItems)![StockSlot.Grenades]);
        Assert.Equal(coins - bought * price, Load.LoadInt(SaveKeys.TotalCoins));
        Assert.Equal((full, !full, !full), (grenade.Pelny.Active, grenade.Btn.Active, grenade.Dostepny.Active));
        Assert.Equal((full, false), (Shows(game, "STOCK FULL"), Shows(game, "NOT ENOUGH COINS")));
    }

    [Fact]
    public void OnlyThingsForTheNextRunSayTheyAreForASingleUse()
    {
        using var game = Open(district: 60);
        game.Step(2);
        Assert.Equal("SINGLE USE", Entry("nitro").Rodzaj_Label.Text);
        Assert.NotEqual("SINGLE USE", Entry("grenade").Rodzaj_Label.Text);
    }

    [Fact]
    public void AnArrowIsLitOnlyWhenThereIsAPageThatWay()
    {
        using var game = Open(coins: 1000, district: 60);
        var weapons = Shop(game, "gun").PrzewijakSkr;
        var (previous, next) = (Arrow(weapons, "Previous"), Arrow(weapons, "Next"));
        Assert.Equal((false, true), (Lit(previous), Lit(next)));

        // The carousel starts on page 0, so Left must leave it there, and Length - 1 presses of
        // Right then reach the last page.
        Press(game, InputKey.Left);
        Assert.Equal(0, weapons.id);
        for (int page = 1; page < weapons.Elementy.Length; page++)
            Press(game, InputKey.Right);

        Assert.Equal((weapons.Elementy.Length - 1, true, false), (weapons.id, Lit(previous), Lit(next)));
        Press(game, InputKey.Right);
        Assert.Equal(weapons.Elementy.Length - 1, weapons.id);

        static Button Arrow(Przewijak carousel, string name) => carousel.Node.AllInChildren<Button>().Single(arrow => arrow.Node.Name == name);

        static bool Lit(Button arrow) => arrow.IsInteractive && arrow.Node.Tint == Color.White;
    }

    [Fact]
    public void TheBadgeCountsWhatIsOpenAndAffordableAndNothingElseIsSold()
    {
        // The balance is exactly the magnum's price, so only its district keeps it from being
        // sold. The badge therefore counts one affordable thing, the gun.
        int price = ShopOffer.Named("magnum").Prices[0];
        using var game = Open(coins: price);
        var weapons = Shop(game, "magnum").PrzewijakSkr;
        Assert.Equal((price, 1, "DISTRICT 1"), (Org.instance.TotalCoins, weapons.IloscPrzystepnych, Entry("magnum").LabelDostepneOd.Text));

        Shop(game, "gun");
        Assert.False(weapons.MozeszKupicLabel.Node.Active);
        // The first gun level has used up enough coins that the second is out of reach: the level
        // stays at 1 and the player is told why.
        Shop(game, "gun");
        Assert.Equal(1, StoreManager.instance.UpgrateItems[UpgradeSlot.Gun]);
        Assert.True(Shows(game, "NOT ENOUGH COINS"));
    }

    [Fact]
    public void ErasingResetsEveryCard()
    {
        using var game = Open(coins: 100_000, district: 60);
        var (tank, gun) = (Shop(game, "tank"), Shop(game, "gun"));
        GoTo(game, MenuPage.Settings);
        ClickText(game, TextSlot.EraseAllData);
        Click<btnYesReset>(game);

        // Both cards were fetched before the erase, so this checks that the same objects are
        // refreshed. The tank locks again because the district falls back to 0.
        Assert.Equal((false, true), (tank.BtnEquip.Node.Active, tank.GrafikaLock.Active));
        Assert.Equal(("BUY", gun.Price[0]), (gun.Btn_Label.Text, gun.CurrentPrice));
        Assert.Equal(("0", "DISTRICT 0"), (IntManager.instance.TotalCoinsLabel.Text, IntManager.instance.DystryctLabel.Text));
    }

    [Fact]
    public void AnOfferForAnotherSlotThanItsWaresIsRefused()
    {
        // The ware takes its offer by the name "gun" but claims the magnum's slot. Building it
        // succeeds; the mismatch is raised when Offer is read.
        var ware = new Ware("gun", TextSlot.Gun, Backdrop: 0, UpgradeSlot.Magnum, Draw: _ => { });
        Assert.Contains("gun.slot", Assert.Throws<InvalidDataException>(() => ware.Offer).Message);
    }

    [Theory]
    [InlineData("""{ "kind": "Retail", "slot": 0, "district": 0 }""", "sock.price")]
    [InlineData("""{ "kind": "Upgrade", "slot": 0, "district": 0, "prices": [1, 2, 3] }""", "sock.prices")]
    [InlineData("""{ "kind": "Retail", "slot": 40, "district": 0, "price": 1 }""", "sock.slot")]
    [InlineData("""{ "kind": "Retail", "slot": 0, "district": 0, "price": -1 }""", "sock.price")]
    [InlineData("""{ "kind": "Gift", "slot": 0, "district": 0, "price": 1 }""", "sock.kind")]
    public void ABrokenTableIsRefusedByTheEntrysName(string entry, string culprit)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["shop.json"], $$"""{ "sock": {{entry}} }""");
        // The quotes around the culprit matter: without them "sock.price" would also match a
        // message about "sock.prices".
        Assert.Contains($"\"{culprit}\"", Assert.Throws<InvalidDataException>(() => ShopOffer.Read(folder["shop.json"])).Message);
    }
}
