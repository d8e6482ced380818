namespace Velkori.Game;

/// <summary>Scenery that takes its colour from the background set.</summary>
public abstract class SkyFollower : Component
{
    protected override void OnEnable()
    {
        Master.zmianaTla += Recolor;
        if (Run.Exists())
            Recolor();
    }

    protected override void OnDisable() => Master.zmianaTla -= Recolor;

    protected abstract void Recolor();
}
