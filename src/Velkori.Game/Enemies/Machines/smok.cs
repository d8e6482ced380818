/*
 * Hit zones report to Uszkodenie by part, and the animation fires through SpamujKule. Glass and
 * plate just swap to their broken look; losing the head also pays the reward and, 0.7 seconds
 * later, breaks the body and throws it. OnEnable puts the whole dragon together again.
 */
namespace Velkori.Game;

/// <summary>The mechanical dragon, whose canopy, head and plate break one by one.</summary>
public sealed class smok : Component
{
    /// <summary>The parts as its hit zones name them.</summary>
    public const int Glass = 0, Head = 1, Plate = 2;

    private const int CanopyLook = 0, PlateLook = 1, BodyLook = 2;

    /// <summary>The canopy, the plate and the body, whole and broken.</summary>
    public required Node[] ElementCale, ElementyRozw;
    public required Node[] Czujki;
    public required Node Glowa, Cel;
    public required Template GlowaRozw, Pocisk;
    public required Animator Anim;
    public int Nagroda = 10, RodzajAmmo;

    public void Uszkodenie(int id)
    {
        // Comes before the part is looked at, so broken glass alone is enough to set it.
        Anim.Set("zabity", true);
        if (id == Glass)
        {
            Fx.Shards(Break(CanopyLook), new Color(0.5f, 0.5f, 2, 0.7f));
            Audio.Audio1S(Run.Audio_GlassBreak, Pitch(0.78f, 1.45f));
        }
        else if (id == Plate)
        {
            Burst(Break(PlateLook));
        }
        else if (id == Head)
        {
            Start(LoseHead());
        }
    }

    public void SpamujKule()
    {
        // The animation goes on at a distance of 16 or more, but without sound or bullet.
        if (Falloff.Distance(Node) >= 16)
            return;
        Audio.Audio2FromString("Gun_Laser", 1, Falloff.Over(5, Node));
        Fx.Shoot(Pocisk, RodzajAmmo, Cel);
    }

    protected override void OnEnable()
    {
        ElementCale.SetActive(true);
        ElementyRozw.SetActive(false);
        // A zone switches itself off when it is hit, so without this its part could not break
        // again.
        Czujki.SetActive(true);
        Glowa.Active = true;
        Node.Get<Body>().Mass = 10;
    }

    private static void Burst(Vector2 at)
    {
        Audio.Audio1S(Run.Audio_Explo, Pitch(0.78f, 1.45f));
        Fx.Spawn(Run.PartikleDymPuff, at);
    }

    /// <summary>
    /// Returns where the broken piece is, for the caller's effects. It takes a Look index, not a
    /// hit zone's number: 1 is the plate here, but the head there.
    /// </summary>
    private Vector2 Break(int look)
    {
        (ElementCale[look].Active, ElementyRozw[look].Active) = (false, true);
        return ElementyRozw[look].Position;
    }

    private Routine LoseHead()
    {
        // The head is only switched off, so its pose and position still serve the effects below.
        Glowa.Active = false;
        Fx.Spawn(GlowaRozw, Glowa.Pose);
        Burst(Glowa.Position);
        Fx.Pay(Nagroda, Glowa, above: 0.3f);
        yield return Wait.Seconds(0.7f);
        Burst(Break(BodyLook));
        var body = Node.Get<Body>();
        // Adds 40 to the sideways speed but sets the upward one: -10 becomes 30.
        body.Velocity = new Vector2(body.VelocityX + 40, 40);
        body.AngularVelocity = -200;
    }
}
