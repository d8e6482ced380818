namespace Velkori.Game;

/// <summary>A marker on the display that tells a newcomer, in the first base, what to do with something.</summary>
public sealed class UIBazaTut : Component
{
    public const int Diamond = 0, Prisoner = 1, Soldier = 2;

    private const float FarthestZoom = 11;

    public required Node Kont;
    public Node? Target;

    /// <summary>Marks a node, if this is the first district.</summary>
    public static Node? Mark(Node target, int kind)
    {
        if (District != 0)
            return null;
        var marker = Pools.Display.Spawn(Road.BazaTut[kind]).Scaled(0.6f);
        marker.Get<UIBazaTut>().Target = target;
        return marker;
    }

    public static void Unmark(ref Node? marker)
    {
        marker?.ReturnToPool();
        marker = null;
    }

    protected override void OnLateFrame()
    {
        if (Target is null)
            return;
        Kont.Active = Run.WorldCam.Size <= FarthestZoom;
        Node.Position = Run.WorldCam.Project(Target.DrawnPosition + Vector2.UnitX, Run.UICAm);
    }
}
