namespace Velkori.Game.Tests;

/// <summary>One of the player's vehicles on a stack of long, empty one-way floors, high above the city and all that is in it.</summary>
public sealed class TestTrack : IDisposable
{
    private const float LowestFloor = 60;

    private static readonly Template Floors = new("Test track", root =>
    {
        for (int storey = 0; storey < 5; storey++)
        {
            var floor = root.Child("Floor", 0, LowestFloor + storey * World.Storey).OnLayer(Layers.Floor).With(new Poziomy());
            floor.Box(2000, 0.4f, 0, -0.2f).Friction = 0.6f;
            floor.Child("Slab").OnLayer(Layers.Slab).Box(2000, 0.4f, 0, -0.2f);
        }
    });

    /// <summary>Starts on the second floor, and returns at cruising speed.</summary>
    public TestTrack(int vehicle = VehicleId.YellowBee)
    {
        Game = Begin(vehicle);
        Floors.Create();
        Car.CArControl2dSkr.PivotParent.Position += new Vector2(0, LowestFloor + World.Storey + 1.3f - Car.Node.Y);
        Game.Wait(1.5f);
    }

    public static CarControler Car => CarControler.instance;

    public Headless Game { get; }

    public Hand Hand { get; } = new();

    public static int Storey => (int)MathF.Floor((Car.Node.Y - LowestFloor) / World.Storey);

    /// <summary>Starts an ordinary run in a vehicle, on the street.</summary>
    public static Headless Begin(int vehicle)
    {
        var game = Headless.Run(prepare: () => SavePreset.Write(new PlayPlan { Vehicle = vehicle }));
        game.MakeInvulnerable();
        return game;
    }

    public void Dispose() => Game.Dispose();
}
