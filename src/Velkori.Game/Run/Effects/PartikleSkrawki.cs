namespace Velkori.Game;

/// <summary>Debris particles in the colour of what has just broken.</summary>
public sealed class PartikleSkrawki : Component
{
    public required ParticleEmitter partKam, partDym;

    protected override void OnSpawn() => partKam.StartColor = partDym.StartColor = Run.KolorSkrawkow;
}
