namespace Velkori.Content;

/// <summary>The aeroplane of an air strike, and its rockets.</summary>
public static class AirRaid
{
    private const float Seconds = 2.7f;

    /// <summary>It overtakes the car, so that its rockets fall on the road ahead.</summary>
    public static readonly Template Plane = new("AirStrike", root =>
    {
        var plane = root.Sorted(SortLayer.Foreground).Child("Plane");
        plane.Child("Contrail", -1.8f).Add(new TrailRenderer { Seconds = 0.5f, Width = 0.4f, Color = Color.White.WithAlpha(0.7f) });
        plane.Sprite(Art.StrikePlane);
        var propeller = plane.Sprite(Art.StrikePropeller, 1.7f);
        propeller.Add(new Animator()).Loop("Whirl", 0.1f).ScaleY(propeller, 1, 0.35f);
        root.Add(new Animator()).Once("Pass", Seconds)
            .X(plane, (0, -9), (0.1f, -6), (0.8f, 15), (Seconds, 85))
            .Y(plane, (0, 0), (0.6f, -2), (Seconds, 9))
            .Angle(plane, (0, -8), (0.6f, 0), (Seconds, 14));
        root.Add(new SoundSource { Clip = Sfx.AirStrike, PlayOnEnable = true });
        root.Add(new AirStrike { Spamery = [plane.Child("Rack", 0, -0.6f).Turned(-36), plane.Child("Rack", -0.6f, -0.6f).Turned(-42)] });
    });

    public static readonly Template Rocket = new("StrikeRocket", root =>
    {
        var body = root.OnLayer(Layers.Smasher).Add(new Body { IsKinematic = true });
        root.Box(1.4f, 0.4f).AsTrigger();
        root.Renewed().Zone("Nose", Layers.Smasher, 1, 0.8f, 0.6f).Add(new rozwDol());
        var trail = root.Add(new TrailRenderer { Width = 0.45f, Color = Color.Hex(0xFFF6E6, 0.8f) });

        // Behind the street, into which the spent rocket flies on while its trail fades.
        root.Add(new myTrailer { Trail = trail, LayerName = SortLayer.Default, LayerSort = Depths.Street - 1 });
        root.Add(new StrikeRocket { Rig = body, trail = trail, Spritee = root.Sprite(Art.StrikeRocket).Sorted(SortLayer.Effects) });
    });
}
