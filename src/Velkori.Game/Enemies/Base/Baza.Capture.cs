/*
 * Ends the fight for a base once its diamond is taken. Zdobyta sets JestZdobyta first, which also
 * stops the wave's spawn loops, then pays out, swaps the music, opens the way out and starts two
 * routines side by side. Dym turns the camera to the diamond and sets off the blasts, while Eksplo
 * later moves the camera on and sinks the building.
 */
namespace Velkori.Game;

// The diamond is taken: the base goes down in blasts.
public sealed partial class Baza
{
    private const int Blasts = 14;
    private const int SunkOrder = -20;

    public required Node Diamentt, Budynek, CameraCe, TrigerSpadacz;

    /// <summary>The walls that keep the hero in until then.</summary>
    public required Node[] Blokady;

    public delegate void BazaKoniec();

    public event BazaKoniec? bazaKoniec;

    public bool JestZdobyta { get; private set; }

    public void Zdobyta()
    {
        JestZdobyta = Hero.IsSheltered = true;
        Inventory.RecordPharaohBase();
        Fx.Pay(100, Diamentt, above: 0.3f);
        bazaKoniec?.Invoke();
        Road.odlegloscDoBazy += Run.Dystand;

        var music = Node.Get<SoundSource>();
        music.IgnoresListener = true;
        music.Volume = Audio.MusicSource.Volume;
        music.Play(Resources.Load<SoundClip>("Audio/Muzyka/MuzkaBazaKoniec"));
        Audio.MusicSource.Stop();

        TrigerSpadacz.Active = true;
        Blokady.SetActive(false);
        Hero.kierunek = -1;
        Start(Eksplo());
        Start(Dym());
        if (Inventory.IsEquipped(EquipSlot.Pharaoh))
            Inventory.FaraonGold++;
    }

    protected override void OnFrame()
    {
        // Zdobyta stops the shared music, so if it plays again something else has started it, and
        // the base's closing music gives way.
        if (JestZdobyta && Audio.MusicSource.IsPlaying)
            Node.Get<SoundSource>().Stop();
        // On foot, a zoom of 0 counts as unset and is replaced by the base's own.
        if (!Run.JestemSamochodem && View.Przyblizenie == 0)
            Oddalenie();
    }

    /// <summary>
    /// Dym clears this too, but only after its last blast; a base destroyed earlier must not leave
    /// it set.
    /// </summary>
    protected override void OnDestroy() => Run.BlokujRevive = false;

    private Routine Eksplo()
    {
        yield return Wait.Seconds(1.6f);
        if (!Run.JestemSamochodem)
            View.Target = CameraCe;
        yield return Wait.Seconds(0.1f);

        // The doors too must go down behind the street.
        Budynek.SortOrder = SunkOrder;
        float PozYDiamnet = Diamentt.Y + 6;
        // The drop is the diamond's height plus 26: at height 4 it is 30, so whatever stood level
        // with the diamond ends at -26.
        Tween.MoveBy(Budynek, new Vector2(0, -(PozYDiamnet + 20)), 5, Ease.Linear);
    }

    private Routine Dym()
    {
        yield return Wait.Seconds(0.1f);
        View.SpeedZoom = 0.5f;
        View.Przyblizenie = 14;
        View.Target = Diamentt;
        View.PozYKamery = -9;
        yield return Wait.Seconds(0.2f);
        // Fourteen random pauses of 0.01 to 0.48 seconds make the blasts last between about 0.14
        // and 6.7 seconds.
        for (int blast = 0; blast < Blasts; blast++)
        {
            yield return Wait.Seconds(Dice.Between(0.01f, 0.48f));
            View.Shake(Dice.Between(0.5f, 1.7f), 0.6f);
            Fx.Boom(0.39f, 0.73f);
            Master.BezZwolnienia = true;
            var spot = new Vector2(Diamentt.X + Dice.Between(-6.32f, 6.34f), Node.Y + Dice.Between(-0.32f, 3.34f));
            Fx.Spawn(spot, Run.PartikleDymPuff, Run.Bomba);
        }

        View.Rownaj();
        Run.BlokujRevive = false;
        WrogieWbazie.ForEach(soldier => soldier.ReturnToPool());
    }
}
