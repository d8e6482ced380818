namespace Velkori.Game;

/// <summary>A health bar on the display, which follows an enemy.</summary>
public sealed class Prel : Component
{
    public required SpriteRenderer PrelRed;
    public Node? Target;

    public void PokazZycie(float skala, Node Obiekt)
    {
        Target = Obiekt;
        PrelRed.Fill = skala;
        if (skala <= 0)
            Node.Active = false;
    }

    /// <summary>Hides the bar, unless another enemy has taken it over.</summary>
    public void Release(Node owner)
    {
        if (Target == owner)
            Node.Active = false;
    }

    protected override void OnLateFrame()
    {
        if (Target is { IsActiveInScene: true })
            Node.Position = Run.WorldCam.Project(Target.DrawnPosition + new Vector2(0, 1.4f), Run.UICAm);
        else
            Node.Active = false;
    }
}
