/*
 * Holds the templates, sounds and colours that a run's effects draw on, with short calls that
 * spawn debris and shockwaves at a point. Shard colour and shockwave size are handed over in
 * fields, not arguments, so they must be written before the spawn they are meant for, and the next
 * write replaces them. Shards appear at once, while metal is thrown by a routine over several
 * frames.
 */
namespace Velkori.Game;

// The effects, sounds and colours that the other rules of a run share.
public sealed partial class Master
{
    public static bool BezZwolnienia;

    /// <summary>
    /// These start as null despite their types, so they must be assigned before anything spawns
    /// from them.
    /// </summary>
    public Template wDol = null!, Bomba = null!, FirePref = null!, BombaFire = null!, AirStike = null!, StikeRocket = null!;
    public Template Coin20 = null!, CoinParticle = null!, Key = null!, Wiezien = null!, Rip = null!, Bonus1 = null!;
    public Template SkrawiPArtikle = null!, OdlMetalu = null!, MBOdlamki = null!, Particle_Blyskawica = null!, PartikleAura = null!;
    public Template PartikleOdlamki = null!, PartikleBomba = null!, PartikleKrew = null!, PartikleBigKrew = null!, PartikleDymPuff = null!;
    public Template[] Skrawki = [], PickUpThings = [];

    public SoundClip Audio_Danke_Facet = null!, Audio_Danke_Babka = null!, Audio_Coin = null!, Audio_Success = null!, Audio_Zebrane = null!;
    public SoundClip Audio_Explo = null!, Audio_BloodHit = null!, Audio_Crash = null!, Audio_Hit1 = null!, Audio_Break = null!;
    public SoundClip Audio_GlassBreak = null!, Audio_MetalCrash1 = null!, Audio_Metal = null!, Audio_WhipDown = null!, Audio_Boost1 = null!;
    public SoundClip Gun_Machine = null!, Gun_Ricoszet = null!, Audio_Ricoshet2 = null!, Gun_Bow = null!, Gun_Short_Burst = null!;
    public SoundClip Audio_GunReload = null!, Audio_DoorClode = null!, Audio_Nutka = null!, Audio_POP = null!;
    public SoundClip[] Audio_Oberwal = [], Audio_Hit = [], Audio_Odlamki = [], Audio_Ryki = [];

    public Color[][] ZestawColorow = [];
    public Color[] ColorZestawCar = [], MeksykKolory = [];

    /// <summary>The colour of the next shards; whoever breaks something sets it just before.</summary>
    public Color KolorSkrawkow = Color.White;

    /// <summary>Where the latest explosion was.</summary>
    public Vector2 MiejsceBoom;

    /// <summary>The size that the next shockwave grows to.</summary>
    public float wDolSkala = 3;

    public List<Node> EnemyList { get; } = [];

    public void SpamujSkr(Vector2 poz) => Fx.Spawn(SkrawiPArtikle, poz);

    public void SpamujSkrFiz(Vector2 poz)
    {
        // Four separate draws, so one template can come up more than once.
        for (int i = 0; i < 4; i++)
            Fx.Spawn(ExtRandom.Choice(Skrawki), poz);
    }

    public void SpamujSkrMetalu(Vector2 Poz, int ilosc) => Start(ThrowMetal(Poz, ilosc));

    public void Wdol(Vector2 poz, float Skala)
    {
        // Stored before the spawn, so that this shockwave does not get the size of the last one.
        wDolSkala = Skala;
        Fx.Spawn(wDol, poz + Vector2.UnitX);
    }

    private Routine ThrowMetal(Vector2 at, int count)
    {
        // One piece a frame: a count of 5 is spread over five frames, and zero or less throws
        // nothing.
        for (int i = 0; i < count; i++)
        {
            Fx.Spawn(OdlMetalu, at);
            yield return Wait.Frame;
        }
    }
}
