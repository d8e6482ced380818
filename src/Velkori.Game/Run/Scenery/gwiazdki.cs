namespace Velkori.Game;

/// <summary>A star of a size of its own.</summary>
public sealed class gwiazdki : Component
{
    protected override void OnWake() => Node.Scale = new Interval(0.005f, 0.089f).Draw(Dice.Cosmetic);
}
