namespace Velkori.Game;

/// <summary>The double door at the foot of a base, which takes the hero up to its twin on the first floor.</summary>
public sealed class StartDrzwi : Component
{
    private const float SlideSeconds = 0.3f, Slide = 2;
    private const int BehindHero = 1, BeforeHero = 10;

    public required Node drzwiL, drzwiR, drzwiGoraL, drzwiGoraR, celGora;

    public bool Otwieram { get; private set; }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !Otwieram && !Run.JestemSamochodem && !Base.JestZdobyta)
            Start(Otwieraj());
    }

    private static Wait Move(Node left, Node right, float apart, int order)
    {
        left.SortOrder = right.SortOrder = order;
        Tween.MoveBy(left, new Vector2(-apart, 0), SlideSeconds, Ease.QuadInOut);
        Tween.MoveBy(right, new Vector2(apart, 0), SlideSeconds, Ease.QuadInOut);
        return Wait.Seconds(SlideSeconds + 0.01f);
    }

    private Routine Otwieraj()
    {
        Otwieram = Hero.IsSheltered = true;
        Hero.Hold();
        View.PozXKamery = 0;
        View.PozYKamery = 0;
        View.Przyblizenie = 0;
        if (!Load.LoadBool(SaveKeys.Tut3new))
        {
            Run.ZamknijOkna();
            Run.PokazTut3();
            Save.SaveBool(SaveKeys.Tut3new, true);
        }

        Audio.Audio3FromString("door_open1", 1, 1);
        yield return Move(drzwiL, drzwiR, Slide, BehindHero);
        yield return Move(drzwiL, drzwiR, -Slide, BeforeHero);

        drzwiL.SortOrder = drzwiR.SortOrder = BehindHero;

        // Out and in again, so that he comes out upstairs as fresh as when he left the car.
        Run.Bohater.Active = false;
        Run.Bohater.Position = celGora.Position;
        Run.Bohater.Active = true;
        Hero.myRig.Velocity = Vector2.Zero;
        Audio.Audio3FromString("door_open1", 1, 1);
        yield return Move(drzwiGoraL, drzwiGoraR, Slide, BeforeHero);

        Audio.Audio3S(Run.Audio_DoorClode, 1, 1);
        Move(drzwiGoraL, drzwiGoraR, -Slide, BehindHero);
        Hero.Release(-1);
        Otwieram = Hero.IsSheltered = false;
    }
}
