namespace Velkori.Game;

/// <summary>A background piece in a colour of the district: its first sprite plain, those named "b" dark and the rest light.</summary>
public sealed class bg : Component
{
    public bool Mexyk;

    private SpriteRenderer[] Sprajty = [];

    protected override void OnWake() => Sprajty = Node.AllInChildren<SpriteRenderer>();

    protected override void OnSpawn()
    {
        var color = ExtRandom.Choice(Mexyk ? Run.MeksykKolory : Run.ZestawColorow[District % Run.ZestawColorow.Length]);
        for (int i = 0; i < Sprajty.Length; i++)
            Sprajty[i].Color = color.Shaded(i == 0 ? 1 : Sprajty[i].Node.Name == "b" ? 0.3f : 1.2f);
    }
}
