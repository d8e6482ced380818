/*
 * Casts a ray each frame, stretches the beam to its end and counts the frames with a hit in Licz.
 * At the 25th it burns the player, or by chance hums at anything else. SetOn switches component,
 * beam and glow together, on spawn and through WylaczLaser.
 */
namespace Velkori.Game;

/// <summary>A steady laser that pulls and burns the player.</summary>
public sealed class wapon : Component, IWylaczLaser
{
    private const float Range = 15;
    private const int FramesPerBurn = 25;

    public required Node Cel, Glow;

    /// <summary>The beam, one unit long around its node.</summary>
    public required Renderer Linia;
    public required SoundClip ALaser;
    public LayerMask LayerCelWidzi;
    public Color KolSkrawkow = Color.White;

    private int Licz;

    public void Strzelaj() => Audio.Audio2S(ALaser, Pitch(0.89f, 1.35f), Falloff.Over(7, Node));

    public void WylaczLaser() => SetOn(false);

    protected override void OnSpawn() => SetOn(true);

    protected override void OnFrame()
    {
        // A hit on a node under its own counts as none, and the beam is then drawn at full Range.
        bool hits = Physics.Raycast(Cel.Position, Cel.Right, Range, LayerCelWidzi, out var hit) && !hit.Collider.Node.IsUnder(Node);
        Glow.Position = hits ? hit.Point : Cel.Position + Cel.Right * Range;
        Linia.Node.Span(Cel.Position, Glow.Position, 0.25f);
        // The order matters: Licz grows only on a hit while time runs, and a miss does not reset
        // it. At 60 frames a second a burn comes about every 0.42 seconds.
        if (!hits || Clock.Delta == 0 || ++Licz < FramesPerBurn)
            return;

        Licz = 0;
        Run.KolorSkrawkow = KolSkrawkow;
        if (hit.Collider.Layer == Layers.Player)
            Start(Burn(hit.Point));
        else if (ExtRandom.Chance(20, 70))
            Audio.Audio2FromString("UfoWciaganie", 0.5f, Falloff.Over(2, Node));
    }

    private void SetOn(bool on)
    {
        IsEnabled = Linia.Node.Active = Glow.Active = on;
        Licz = 0;
        Linia.Color = KolSkrawkow;
    }

    private Routine Burn(Vector2 at)
    {
        // The vector runs from the player to the laser, which makes this a pull.
        Player.Find<Body>()?.AddImpulse((Node.Position - Player.Position) * 600 * Clock.Delta);
        Fx.Spawn(at, Run.PartikleBomba, Run.PartikleKrew);
        Audio.Audio3FromString("ZombiSmash", Pitch(0.89f, 1.56f), 1);
        Run.Life -= 0.15f;
        Glow.Active = false;
        Linia.Color = Color.White;
        yield return Wait.Seconds(0.2f);
        // The laser may have been switched off during the wait, so the glow follows IsEnabled.
        Glow.Active = IsEnabled;
        Linia.Color = KolSkrawkow;
    }
}
