/*
 * Rounds the reward up at spawn and shows it digit by digit at the display position of
 * Run.BonusPozycja, so that and Run.Bonus_Score must be set before the spawn. SpamujMonetke then
 * sends off a coin with the same rounded amount, and Koniec returns the popup to its pool.
 */
using System.Globalization;

namespace Velkori.Game;

/// <summary>The popup of a reward. Its animation launches the coin that carries the amount to the counter.</summary>
public sealed class Bonus_1 : Component
{
    private static readonly float[] IconXByDigits = [0, 98, 137, 178];

    /// <summary>The three digit places.</summary>
    public required Label[] Miejsca;
    public required Node SpritCoin;
    public required Template Coin;

    private int kasa;

    public void SpamujMonetke()
    {
        // Set before the spawn, because CoinMotion reads the amount in its OnSpawn.
        Road.KasaDoPrzekaz = kasa;
        Pools.Display.Spawn(Coin, SpritCoin.Position);
    }

    public void Koniec() => Node.ReturnToPool();

    protected override void OnSpawn()
    {
        kasa = (int)MathF.Ceiling(Run.Bonus_Score);
        Node.Scale = 0.41f;
        Node.Position = Run.WorldCam.Project(Run.BonusPozycja, Run.UICAm);

        string digits = kasa.ToString(CultureInfo.InvariantCulture);
        // An amount of 45 puts the icon at 137, shows 4 and 5 and hides the third place.
        SpritCoin.LocalX = IconXByDigits[Math.Min(digits.Length, Miejsca.Length)];
        for (int place = 0; place < Miejsca.Length; place++)
        {
            Miejsca[place].Node.Active = place < digits.Length;
            if (place < digits.Length)
                Miejsca[place].Show(digits[place] - '0');
        }
    }
}
