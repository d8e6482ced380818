/*
 * Checks which weapon a run puts in hand as ammunition is added and used up: the strongest one
 * that still has rounds, and weapon 0, which shows no count, when the others are empty.
 */
namespace Velkori.Game.Tests;

public sealed class ArsenalTests
{
    private const int Magnum = 2;
    private const int RayGun = 5;

    [Fact]
    public void TheStrongestLoadedWeaponIsInHand()
    {
        using var game = BareStreet.Driving(prepare: () => BareStreet.SaveUpgrades((UpgradeSlot.Magnum, 3), (UpgradeSlot.RayGun, 1)));
        var run = game.Master;
        Assert.Equal([0, Magnum, RayGun], run.DostepneBronie);
        Assert.Equal((RayGun, "6"), InHand());

        run.AmmoAdd(Magnum);
        // This weapon was not bought, so its ammunition must not bring it into hand.
        run.AmmoAdd(RayGun + 1);
        Assert.Equal((RayGun, "6"), InHand());

        RunDry();
        Assert.Equal((Magnum, "48"), InHand());
        RunDry();
        Assert.Equal((0, null), InHand());

        run.AmmoAdd(RayGun);
        Assert.Equal((RayGun, "6"), InHand());

        (int, string?) InHand() => (run.WybranaBron, run.AmmoLabel.SingleOrDefault(label => label.Node.Active)?.Text);

        void RunDry()
        {
            // Takes away exactly what is left, so the count lands on 0 before the change of weapon
            // is asked for.
            run.AmmoChange(run.WybranaBron, -run.Ammo[run.WybranaBron]);
            run.ZmienBronBoBrakAmmo();
            game.Step(3);
        }
    }
}
