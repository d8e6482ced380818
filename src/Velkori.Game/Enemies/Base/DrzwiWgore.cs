/*
 * Setting Odblokowane slides the door aside, and only when that slide ends does the trigger
 * collider come on. The player's touch then starts Ride, which shuts the door over the hero,
 * brings him up to cel and releases him over several frames. RobieT0 is set as the ride begins and
 * is not cleared here, so a second touch starts nothing.
 */
namespace Velkori.Game;

/// <summary>The lift to the diamond. It is locked until the key is taken or the wave is beaten, and it runs once.</summary>
public sealed class DrzwiWgore : Component
{
    private const float SlideSeconds = 0.3f;
    private const int BehindHero = 1, BeforeHero = 6;

    public static DrzwiWgore instance = null!;

    public required Node SwiatloRed, SwiatloGreen, DorSwiatlo, drzwi;

    /// <summary>Where the hero stands in the lift, and where it lets him out.</summary>
    public required Node celinDorr, cel;
    public required Collider kolider;

    public bool Odblokowane
    {
        get;
        set
        {
            // Only a change from false to true opens the door, so setting true twice does not
            // replay the sound and slide.
            if (value && !field)
                Otworz();
            field = value;
        }
    }

    /// <summary>The ride has begun.</summary>
    public bool RobieT0 { get; private set; }

    protected override void OnWake()
    {
        instance = this;
        kolider.IsEnabled = false;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !RobieT0 && !Run.JestemSamochodem)
            Start(Ride(Hero));
    }

    private void Otworz()
    {
        Audio.Audio3FromString("door_open1", 1, 1);
        SwiatloRed.Active = false;
        SwiatloGreen.Active = true;
        DorSwiatlo.Active = true;
        Tween.MoveLocal(drzwi, new Vector2(-1.3f, 0), SlideSeconds, Ease.QuadInOut).Then(() =>
        {
            Audio.Audio4S(Run.Audio_Nutka, 1);
            kolider.IsEnabled = true;
        });
    }

    private Routine Ride(PlayerClass hero)
    {
        RobieT0 = Run.BlokujRevive = hero.myRig.IsKinematic = true;
        hero.Hold();
        hero.Node.Position = celinDorr.Position;
        drzwi.SortOrder = BeforeHero;
        Tween.MoveLocal(drzwi, Vector2.Zero, SlideSeconds, Ease.QuadInOut);
        yield return Wait.Seconds(SlideSeconds);

        drzwi.SortOrder = BehindHero;
        DorSwiatlo.Active = false;
        hero.Node.Position = cel.Position - new Vector2(0, 2);
        Tween.Move(hero.Node, cel.Position, SlideSeconds, Ease.QuadInOut);
        // The extra 0.01 lets the 0.3 second rise end before the hero is set exactly on cel and
        // released.
        yield return Wait.Seconds(SlideSeconds + 0.01f);

        hero.myRig.IsKinematic = false;
        hero.Node.Position = cel.Position;
        hero.Release(1);
        yield return Wait.Frame;
        SprawdzCzyNieMaBledu(hero.Node);
    }

    private void SprawdzCzyNieMaBledu(Node hero)
    {
        // One frame after the release, a hero more than 0.5 below cel is put back on it, unless
        // the base is already captured.
        if (!Base.JestZdobyta && hero.Y < cel.Y - 0.5f)
            hero.Position = cel.Position;
    }
}
