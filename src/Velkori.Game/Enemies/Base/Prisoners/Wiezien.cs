/*
 * Carries a pooled prisoner from binding to departure. Enabling him picks new colours, face and
 * hair, puts up the tutorial marker, binds him and starts his blinking. uwolnijW calls Uwolniony
 * at the hero's touch, which frees him and starts Leave; that drops the coin and returns the node
 * to the pool. bazaKoniec returns it without a coin.
 */
namespace Velkori.Game;

/// <summary>A bound prisoner, dressed anew each time, who thanks the hero and leaves twenty coins.</summary>
public sealed class Wiezien : CaptureListener
{
    public required Animator Anim;

    /// <summary>What shows while bound, and what shows when free.</summary>
    public required Node[] uwiezonyObj, WolnyObj;
    public required Color[] Kolory, KolorySpodnie, KoloryWlosy;
    public required SpriteRenderer[] Ubrania, UbraniaSpodnie, Wlosy;
    public Node[] Twarze = [], RozneWlosy = [];

    /// <summary>The closed eyelids.</summary>
    public required Node Oczka;
    public bool Kobieta;

    private Node? TutOpis;

    /// <summary>
    /// Changed by SetFree and read by uwolnijW before it calls Uwolniony, so touching him again
    /// while Leave waits brings no second coin.
    /// </summary>
    public bool uwolniony { get; private set; }

    public void Uwolniony()
    {
        if (Kobieta)
            Inventory.IleUratowLadies++;
        Audio.Audio3S(Kobieta ? Run.Audio_Danke_Babka : Run.Audio_Danke_Facet, Pitch(1, 1.21f), 1);
        Audio.Audio2S(Run.Audio_Success, 1, 1);
        // WiezienSpam may spawn him tilted, and his body can turn while bound, so he is set
        // upright before SetFree locks its rotation.
        Node.LocalAngle = 0;
        SetFree(true);
        Fx.Shards(Node.Position, Fx.Steel);
        UIBazaTut.Unmark(ref TutOpis);
        Start(Leave());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TutOpis = UIBazaTut.Mark(Node, UIBazaTut.Prisoner);
        Ubrania.SetColor(ExtRandom.Choice(Kolory));
        UbraniaSpodnie.SetColor(ExtRandom.Choice(KolorySpodnie));
        Wlosy.SetColor(ExtRandom.Choice(KoloryWlosy));
        Twarze.ShowOnly(Dice.Below(2));
        RozneWlosy.ShowOnly(Dice.Below(2));
        SetFree(false);
        Start(Blink());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Uwolniony has already set the field to null for a freed prisoner; this call takes the
        // marker from one disabled while still bound.
        UIBazaTut.Unmark(ref TutOpis);
    }

    protected override void bazaKoniec() => Node.ReturnToPool();

    private void SetFree(bool free)
    {
        var body = Node.Get<Body>();
        uwolniony = body.FixedRotation = free;
        body.Halt();
        uwiezonyObj.SetActive(!free);
        WolnyObj.SetActive(free);
        Anim.Play(free ? "wiezien_uwolniony" : "wiezien_Zwiazany");
    }

    private Routine Blink()
    {
        while (true)
        {
            Oczka.Active = false;
            yield return Wait.Seconds(Dice.Between(1.23f, 4.34f));
            Oczka.Active = true;
            yield return Wait.Seconds(0.4f);
        }
    }

    private Routine Leave()
    {
        yield return Wait.Seconds(1.6f);
        Audio.Audio3S(Run.Audio_POP, 1, 1);
        Fx.Spawn(Run.Coin20, Node.Position);
        Node.ReturnToPool();
    }
}
