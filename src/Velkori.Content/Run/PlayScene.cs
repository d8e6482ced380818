namespace Velkori.Content;

/// <summary>The scene of a run. Each area adds its own part; the order is that in which they wake.</summary>
public static class PlayScene
{
    // Wide enough to keep a jump from the first floor in view, and the size from which the rig starts to zoom out.
    private const float Zoom = 6;
    private const float RoadInView = 1.15f;

    public static readonly Template Template = new("Play", root =>
    {
        ShellObjects.Shell(root);
        var rig = CameraRig(root);
        root.Child(Pools.EffectsName).Add(new Pool());
        root.Child(Pools.BackdropName).Add(new Pool());
        var run = root.Child("Run").Add(new Master { WorldCam = rig.Kamera, ColorZestawCar = Traffic.Paints });
        ShellObjects.Inventory(root);
        var road = root.Child("Road").Add(new LewelSpawn
        {
            CarPlayerStr = PlayerVehicles.Paths,
            CarScigacze = Traffic.Racers,
            Truck = [Tanker.Template],
            Ufos = Flyers.Paths,
        });

        RunRegistry.Fill(run);
        World.Build(root, run, road, rig);
        Soldiers.Fill(road);
        road.GodzilaSkr = Gulper.Build(root);
        BaseContent.Fill(root, run, road);
        RunDisplay.Build(root, run, road);
    });

    private static CameraT CameraRig(Node scene)
    {
        var rig = scene.Child("Camera rig", 0, World.StreetLevel - RoadInView + Zoom);
        var container = rig.Child("Container");
        var camera = container.Child("Camera").Add(new Camera { Size = Zoom });
        return rig.Add(new CameraT { kont = container, Kamera = camera, xSmooth = 3.5f, pozKamStart = Zoom, PozKamStartTemp = Zoom });
    }
}
