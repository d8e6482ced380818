/*
 * Changes a run's background to the set with a given id. The layers are told to change, while one
 * tween blends four colours from their present values to that set's. The sky colour passes through
 * a setter that raises zmianaTla, so listeners follow the blend as it moves. The id indexes all
 * four colour tables, so each needs an entry for it.
 */
namespace Velkori.Game;

// The background set: which layers show, and the colours of the sky.
public sealed partial class Master
{
    public TloBg[] TlaBgSkr = [];
    public Color[] KoloryTlaKam = [], KoloryTlaNieba = [], KoloryChmur = [], KoloryDPlanu = [];
    public int idWybraneTlo;

    /// <summary>The set of the stretch of road that is being built.</summary>
    public int idTloLewelu = Backgrounds.City;

    private Tween? ZmianaKolTween;

    public delegate void ZmianaTla();

    public static event ZmianaTla? zmianaTla;

    public Camera Kamera => WorldCam;

    public Color ColoTlaKam
    {
        get => Kamera.Background;
        set => Kamera.Background = value;
    }

    public Color ColorChmur { get; set; } = Color.White;

    public Color ColorDrugiegoPlanu { get; set; } = Color.White;

    public Color ColorTla { get; private set; } = Color.White;

    public Color ColoTla
    {
        get => ColorTla;
        set
        {
            // A difference this small counts as none: the value is stored, but no event goes out.
            bool changes = Vector4.DistanceSquared(value.Channels, ColorTla.Channels) >= 1e-10f;
            ColorTla = value;
            if (changes)
                zmianaTla?.Invoke();
        }
    }

    public void ZmianaTlaF(int id, float Timee)
    {
        idWybraneTlo = id;
        foreach (var layer in TlaBgSkr)
            layer.ZmianaTla(id, Timee);

        // Captured once, before the tween starts, so that a change in mid-blend carries on from
        // the colours then showing.
        var (camera, clouds, plane, sky) = (ColoTlaKam, ColorChmur, ColorDrugiegoPlanu, ColoTla);
        ZmianaKolTween?.Kill();
        ZmianaKolTween = Tween.Value(Node, 0, 1, Timee, Ease.QuadInOut, blend =>
        {
            ColoTlaKam = Color.Lerp(camera, KoloryTlaKam[id], blend);
            ColorChmur = Color.Lerp(clouds, KoloryChmur[id], blend);
            ColorDrugiegoPlanu = Color.Lerp(plane, KoloryDPlanu[id], blend);
            ColoTla = Color.Lerp(sky, KoloryTlaNieba[id], blend);
        });
    }
}
