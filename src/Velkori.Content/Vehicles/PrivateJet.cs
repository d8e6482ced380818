namespace Velkori.Content;

/// <summary>The jet: light, heavily damped and behind a crusher that never rests, so that it answers the finger and nothing else.</summary>
internal static class PrivateJet
{
    private const float Speed = 16;

    public static void Build(Node root)
    {
        var rig = new VehicleRig(root, VehicleId.Jet, new(Mass: 1.1f, Cruise: Speed, Nitro: Speed, Pickup: 0, Reach: 1.6f, Sfx.Engine));
        var body = rig.State.Rig;
        body.CenterOfMass = Vector2.Zero;

        // The drag turns a fall into a glide. The rules set the spin anew at every step, so its damping calms the nose for good.
        body.LinearDamping = 2.6f;
        body.AngularDamping = 36;
        rig.Drive.AngularVelocityControl = false;
        rig.Drive.FrontWheelObj.Active = rig.Drive.BackWheelObj.Active = false;

        rig.State.carSprity.Add(new Banking { Aircraft = body });
        rig.State.Anim.Node.Scaled(0.84f).LocalY += 0.15f;
        rig.AddCrusher(body.Node, "Bow wave");
        rig.AddLightTrail(-0.6f, 0.08f, Color.White);

        body.Node.Add(new SoundSource { Clip = Sfx.EngineJet, Loop = true, PlayOnEnable = true, Pitch = 0.4f });
        body.Node.Add(new Odrzutowiec
        {
            Rig = body,
            maxSpeed = Speed,
            Przod = body.Node.Child("Nose", 1),
            Tyl = body.Node.Child("Tail", -1),
            Anim = Unfolding(rig),
            Rozkladanie = Sfx.JetUnfold,
        });
    }

    private static Animator Unfolding(VehicleRig rig)
    {
        var wing = rig.Wings[0];
        var flame = rig.AddFlame(wing.Parent!, Art.JetFlame);
        var animator = wing.Parent!.Add(new Animator());
        animator.Once("Unfold", 1)
            .ScaleY(wing, (0, 0), (0.35f, 1.3f), (0.5f, 1))
            .Scale(flame, (0, 0), (0.6f, 0.2f), (0.9f, 0.3f), (1, 1.6f))
            .Then("Fly", fade: 0.5f);
        animator.Loop("Fly", 1).Scale(flame, 1);
        return animator;
    }
}
