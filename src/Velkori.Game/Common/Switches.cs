namespace Velkori.Game;

/// <summary>Shows and hides several nodes at once.</summary>
public static class Switches
{
    public static void SetActive(this IReadOnlyList<Node> nodes, bool active)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = active;
    }

    /// <summary>Shows the node at the index and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    public static void SetColor(this IReadOnlyList<SpriteRenderer> sprites, Color color)
    {
        for (int i = 0; i < sprites.Count; i++)
            sprites[i].Color = color;
    }

    /// <summary>Creates an interface piece in the middle of a panel.</summary>
    public static Node OpenOn(this Template template, Node panel, float scale = 1)
    {
        var piece = template.CreateUnder(panel);
        piece.Scale = scale;
        return piece;
    }

    /// <summary>Lays a beam whose art is one unit long and two high between two points.</summary>
    public static void Span(this Node beam, Vector2 from, Vector2 to, float thickness)
    {
        beam.Pose = new Pose((from + to) / 2, Maths.AngleOf(to - from));
        beam.LocalScale = new Vector2(-Vector2.Distance(from, to), thickness);
    }
}
