namespace Velkori.Game;

/// <summary>A wreck that explodes when its time is up.</summary>
public sealed class ExploNaKoniec : Component
{
    protected override void OnReturn()
    {
        Fx.Explode(Node.Position);
        Run.SpamujSkrMetalu(Node.Position, 4);
    }
}
