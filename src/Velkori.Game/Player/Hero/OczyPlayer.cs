namespace Velkori.Game;

/// <summary>One of the hero's eyes. It looks while it is switched on, and reports when it is switched off.</summary>
public sealed class OczyPlayer : Component
{
    /// <summary>How far the hero sees, and so how far he reaches with his guns.</summary>
    public const float Range = 15;

    public PlayerClass PlayerSkr = null!;
    public bool JestemR;
    public LayerMask LayerCelWidzi;

    private int iloscWidzianych;

    protected override void OnEnable() => iloscWidzianych = 0;

    protected override void OnPhysicsStep()
    {
        if (Physics.Raycast(Node.Position, JestemR ? Node.Right : -Node.Right, Range, LayerCelWidzi, out var hit)
            && hit.Collider.Layer is Layers.Enemy or Layers.BossZone or Layers.FlyingBossZone)
        {
            iloscWidzianych++;
        }
    }

    protected override void OnDisable()
    {
        if (JestemR)
            PlayerSkr.WidzizR = iloscWidzianych > 0;
        else
            PlayerSkr.WidzizL = iloscWidzianych > 0;
    }
}
