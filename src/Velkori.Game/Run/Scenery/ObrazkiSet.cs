namespace Velkori.Game;

/// <summary>A row of pictures, of which a different few hang each time, each a little after the one before.</summary>
public sealed class ObrazkiSet : Component
{
    public required Node[] Obazazki;
    public float Zakres;

    protected override void OnSpawn() => Start(Hang());

    private Routine Hang()
    {
        yield return Wait.Frame;
        Obazazki.SetActive(false);
        yield return Wait.Frame;
        float pozStart = Node.X - Dice.Between(Zakres - 1, Zakres);
        foreach (var picture in Obazazki)
        {
            if (ExtRandom.SplitChance())
            {
                picture.X = pozStart += Dice.Between(0.41f, 1.23f);
                picture.Active = true;
            }
        }
    }
}
