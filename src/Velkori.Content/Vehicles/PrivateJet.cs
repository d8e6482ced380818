namespace Velkori.Content;

/// <summary>The jet: light, heavily damped and behind a crusher that never rests, so that it answers the finger and nothing else.</summary>
internal static class PrivateJet
{
    public static void Build(Node root)
    {
        var rig = new VehicleRig(root, VehicleId.Jet, new(Mass: 1.1f, Cruise: 15, Nitro: 15, Pickup: 0, Reach: 1.6f, Sfx.EngineJet));
        var body = rig.State.Rig;

        // The drag turns a fall into a glide. The rules set the spin anew at every step, so its damping calms the nose for good.
        (body.LinearDamping, body.AngularDamping, body.GravityScale, body.CenterOfMass) = (2.6f, 90, 1.05f, Vector2.Zero);
        rig.Drive.AngularVelocityControl = false;
        rig.AddCrusher(body.Node, "Bow wave");

        var flame = rig.AddFlame(rig.Wings[0].Parent!, Art.JetFlame);
        var unfolding = rig.Wings[0].Parent!.Add(new Animator());
        unfolding.Once("Unfold", 1).ScaleY(rig.Wings[0], (0, 0), (0.35f, 1.3f), (0.5f, 1)).Scale(flame, (0, 0), (0.6f, 0.2f), (0.9f, 0.3f), (1, 1.6f))
            .Then("Fly", fade: 0.5f);
        unfolding.Loop("Fly", 1).Scale(flame, 1);
        rig.AddLightTrail(-0.6f, 0.08f, Color.White);

        body.Node.Add(new Odrzutowiec
        {
            Rig = body,
            maxSpeed = 15,
            Przod = body.Node.Child("Nose", 1),
            Tyl = body.Node.Child("Tail", -1),
            Anim = unfolding,
            Rozkladanie = Sfx.JetUnfold,
        });
    }
}
