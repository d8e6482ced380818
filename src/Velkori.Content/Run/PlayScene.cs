namespace Velkori.Content;

/// <summary>The scene of a run. Each area adds its own part; the order is that in which they wake.</summary>
public static class PlayScene
{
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
        var rig = scene.Child("Camera rig", 0, 1.5f);
        var container = rig.Child("Container");
        return rig.Add(new CameraT { kont = container, Kamera = container.Child("Camera").Add(new Camera { Size = 5.5f }), xSmooth = 3.5f });
    }
}
