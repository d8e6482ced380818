/*
 * Builds the truck as one trigger with two separate pieces, cab and tank, which TruckcarKiller
 * receives.
 */
namespace Velkori.Content;

/// <summary>The parked fuel truck, which goes off at a touch. It stands on its origin.</summary>
public static class Tanker
{
    private static readonly Template Wreck = RoadCast.Wreck(Art.TankerWreck, 3.2f, 1.2f);

    public static readonly Template Template = new("Tanker", root =>
    {
        root.OnLayer(Layers.PlayerSensor).Sorted(SortLayer.Default, 2).Box(5.2f, 2, 0, 1).AsTrigger();
        // Wheels hang on their piece and move with it. All end up at the same height: 1.3 - 0.96 =
        // 0.34 under the tank, 0.34 under the cab.
        var tank = root.Sprite(Art.TankerTank, -0.9f, 1.3f);
        tank.Sprite(Art.TrafficWheel, -1.15f, -0.96f).Scaled(1.15f);
        tank.Sprite(Art.TrafficWheel, -0.4f, -0.96f).Scaled(1.15f);
        var cab = root.Sprite(Art.TankerCab, 1.6f);
        cab.Sprite(Art.TrafficWheel, 0.3f, 0.34f).Scaled(1.15f);
        root.Add(new TruckcarKiller { Truck = [cab, tank], SkrwakiPczyczepa = Wreck });
    });
}
