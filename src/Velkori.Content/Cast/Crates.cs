/*
 * Builds round figures that start out fixed above a stand and can later be set moving as physics
 * bodies. Build makes what they share: the stand, the kinematic ball and a hidden smasher around
 * it. Each template then sets its own values on the returned paczek, and the gas tank adds a fire
 * animation that follows the state of its body.
 */
namespace Velkori.Content;

/// <summary>Giant advertising figures on stands, to be knocked loose. Each stands on its origin.</summary>
public static class Crates
{
    private const float StandHeight = 0.5f;

    public static readonly Template Doughnut = new("Doughnut", root => Build(root, Art.CrateDoughnut, radius: 1.08f).czas = 1.2f);

    public static readonly Template GasTank = new("GasTank", root =>
    {
        var crate = Build(root, Art.CrateGas, radius: 0.95f);
        (crate.Wybuchowe, crate.czas) = (true, 0.1f);
        // This has to come after Build, because Burn looks up the Body that Build puts on the
        // figure.
        Burn(crate.Node);
    });

    public static readonly Template Pinata = new("Pinata", root =>
    {
        var crate = Build(root, Art.CratePinata, radius: 0.95f);
        (crate.Nagroda, crate.czas) = (20, 0.2f);
    });

    /// <summary>Between its first blast and its last, a tank that has been knocked loose rolls on scorched and alight.</summary>
    private static void Burn(Node tank)
    {
        var soot = tank.Sprite(Art.CrateGas).Tinted(Color.Hex(0x2B1B47, 0.6f)).Hidden();
        var jet = tank.Child("Leak", 0, 1).Turned(-90).Sorted(SortLayer.Effects).Hidden();
        var flame = jet.Sprite(Art.TrapFlame);
        var body = tank.Get<Body>();
        var animator = tank.Add(new Animator());
        animator.Loop("Sound", 1).Hide(soot).Hide(jet).When(_ => !body.IsKinematic, "Burn", 0);
        animator.Loop("Burn", 0.16f).Show(soot).Show(jet).Scale(flame, 1.5f, 2).When(_ => body.IsKinematic, "Sound", 0);
    }

    private static paczek Build(Node root, Sprite sprite, float radius)
    {
        root.Sorted(SortLayer.Default, 1).Sprite(Art.CrateStand);
        // The centre is one radius above the stand, so the ball rests on it at any size: the
        // doughnut's is at 0.5 + 1.08 = 1.58.
        var crate = root.Sprite(sprite, 0, StandHeight + radius).OnLayer(Layers.Crate);
        crate.Add(new Body { Mass = 2, IsKinematic = true, AngularDamping = 0.3f });
        crate.Circle(radius).Bounce = 0.45f;

        var smasher = crate.Child("Smasher").OnLayer(Layers.Smasher).Hidden().With(new Rozawlacz());
        // It reaches 0.4 beyond the solid ball, so it also overlaps things that the ball is not
        // touching.
        smasher.Circle(radius + 0.4f).AsTrigger();
        return crate.Add(new paczek { Rozwalacz = smasher });
    }
}
