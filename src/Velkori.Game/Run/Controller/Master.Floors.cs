namespace Velkori.Game;

// The one-way floors: the player passes up through them and lands on them from above.
public sealed partial class Master
{
    private const float SolidFromHeight = 1.2f;
    private const float PassableFromHeight = 0.1f;

    public List<Node> Pozycje { get; } = [];

    /// <summary>Lets the player drop through the floor that stands exactly at a point.</summary>
    public void wDolKolWylacz(Vector2 pozz)
    {
        if (Pozycje.Find(floor => floor.Position == pozz) is { } floor)
            Start(HoldOpen(floor));
    }

    private Routine HoldOpen(Node floor)
    {
        floor.Get<Collider>().IsTrigger = true;
        Pozycje.Remove(floor);
        yield return Wait.Seconds(0.3f);
        if (floor.IsActiveInScene && !Pozycje.Contains(floor))
            Pozycje.Add(floor);
    }

    private void SwitchFloors()
    {
        foreach (var floor in Pozycje)
        {
            float above = Player.Y - floor.Y;
            if (above is > SolidFromHeight or < PassableFromHeight)
                floor.Get<Collider>().IsTrigger = above < PassableFromHeight;
        }
    }
}
