/*
 * Assembles parked trailers from a bodywork's body, parts, wheels and sensors, with no drive.
 * Build gives the arrays to one PrzyczepaKola, then ties the wheels to the body and the sensors to
 * that script.
 */
namespace Velkori.Content;

/// <summary>Parked trailers, which only nitro or a blast gets through. Each stands on its origin.</summary>
public static class Trailers
{
    public static readonly Template Caravan = new("Caravan", root => Build(root, Bodyworks.Caravan));

    public static readonly Template JuiceTrailer = new("JuiceTrailer", root => Build(root, Bodyworks.JuiceTrailer));

    private static void Build(Node root, Bodywork bodywork)
    {
        var body = bodywork.AddBody(root, mass: 6);
        var (whole, broken) = bodywork.AddParts(body);
        Node[] wheels = [bodywork.AddWheel(body, -1, 1), bodywork.AddWheel(body, 1, 1)];
        // One sensor for each whole part, at the same index, which later becomes its id.
        Node[] sensors = [.. whole.Select((_, part) => bodywork.AddSensor(body, part))];
        var trailer = body.Add(new PrzyczepaKola
        {
            KolaPoz = wheels,
            PivotKola = [.. wheels.Select(wheel => wheel.Parent!)],
            CZujki = sensors,
            CZesciCale = whole,
            CZesciRozw = broken,
        });
        foreach (var wheel in wheels)
            wheel.Parent!.Add(new CustomWheel2D { Parent = body.Get<Body>(), Wheel = wheel.Get<Body>(), ParentKontener = root });
        // The trailer script needs the sensor nodes and each sensor script needs the trailer, so
        // the nodes come first and their scripts last.
        foreach (var (part, sensor) in sensors.Index())
            sensor.Add(new czujkaPczycz { PRzyczSkr = trailer, id = part });
    }
}
