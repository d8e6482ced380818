namespace Velkori.Game;

/// <summary>The squeal and the smoke of a wheel that spins on the spot.</summary>
public sealed class kolo : Component
{
    public required CarControler CarSkr;
    public required ParticleEmitter Part;
    public required SoundSource Squeal;

    protected override void OnFrame()
    {
        Part.Emitting = CarSkr.Rig.VelocityX < 2 && Node.Get<Body>().AngularVelocity < -50 && CarSkr.NewCarContSkr.graunded;
        Squeal.Volume = Part.Emitting ? 0.4f : 0.01f;
    }
}
