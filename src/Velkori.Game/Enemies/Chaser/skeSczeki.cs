/*
 * Plays a sound for each stage of the jaw animation and settles a meal in two steps.
 * KoniecZjadania asks the chaser for the outcome and keeps it in ateCar; Koniec, which has to come
 * later, takes the life if it was true.
 */
namespace Velkori.Game;

/// <summary>The events of the chaser's jaw animations.</summary>
public sealed class skeSczeki : Component
{
    public Godzilla GodzilaSkr = null!;

    /// <summary>Where the car bursts.</summary>
    public required Node Target;

    private bool ateCar;

    public void SOtwiera() => Audio.Audio3S(Run.Audio_Ryki[1], Pitch(0.79f, 1.14f), 1);

    public void SZamyka() => Audio.Audio2S(Run.Audio_Ryki[2], Pitch(0.79f, 1.14f), 1);

    public void Podnosi() => Audio.Audio3S(Run.Audio_Ryki[3], Pitch(0.79f, 1.14f), 0.7f);

    public void Ryk() => Audio.Audio3S(Run.Audio_Ryki[0], Pitch(0.79f, 0.954f), 0.7f);

    public void Bekniecie() => Audio.Audio2S(Run.Audio_Ryki[4], Pitch(0.79f, 0.84f), 1);

    public void Ciamanie() => Audio.Audio2S(Run.Audio_Ryki[5], Pitch(0.79f, 1.14f), 1);

    public void KoniecZjadania()
    {
        // The assignment stores a false result too, so a failed bite overwrites an older success.
        if (!(ateCar = GodzilaSkr.KoniecZjadania()))
            return;
        Audio.Audio2S(Run.Audio_Explo, Pitch(0.79f, 1.14f), 1);
        Fx.Spawn(Target.Position, Run.PartikleDymPuff, Run.SkrawiPArtikle);
    }

    public void Koniec()
    {
        if (ateCar)
            Run.Life -= 100;
        // Cleared so that another Koniec without a new bite costs nothing.
        ateCar = false;
    }
}
