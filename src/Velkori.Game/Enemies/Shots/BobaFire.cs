namespace Velkori.Game;

/// <summary>A spreading fireball that sets alight each brick and small prop that it reaches.</summary>
public sealed class BobaFire : Swelling
{
    private readonly HashSet<Vector2> pozycje = [];

    protected override void OnEnable()
    {
        pozycje.Clear();
        Swell();
        Audio.Audio2FromString("MolotvFire", 1, 1);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.SmallProp or Layers.Brick && pozycje.Add(other.Node.Position))
            Fx.Spawn(Run.FirePref, other.Node.Position);
    }
}
