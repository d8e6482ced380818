namespace Velkori.Platform;

/// <summary>The words for the physical side of a template.</summary>
public static class PhysicsParts
{
    public static Body Body(this Node node, float mass = 1, float gravity = 1) =>
        node.Add(new Body { Mass = mass, GravityScale = gravity });

    /// <summary>A box around a point of the node.</summary>
    public static Collider Box(this Node node, float width, float height, float x = 0, float y = 0) =>
        node.Add(Collider.Box(Rect.Around(new Vector2(x, y), new Vector2(width, height))));

    /// <summary>
    /// A box with cut corners, which does not catch on the seams between floors. Each cut is <paramref name="cut"/> wide and
    /// <paramref name="rise"/> high, by default as high as it is wide.
    /// </summary>
    public static Collider Chamfered(this Node node, float width, float height, float cut, float y = 0, float? rise = null)
    {
        var (right, low, high, up) = (width / 2, y - height / 2, y + height / 2, rise ?? cut);
        return node.Add(Collider.Polygon(
            new(-right + cut, low), new(right - cut, low), new(right, low + up), new(right, high - up),
            new(right - cut, high), new(-right + cut, high), new(-right, high - up), new(-right, low + up)));
    }

    public static Collider Circle(this Node node, float radius, float x = 0, float y = 0) => node.Add(Collider.Circle(radius, new(x, y)));

    /// <summary>Makes it a trigger whose contacts stay with its own node.</summary>
    public static Collider AsTrigger(this Collider collider)
    {
        (collider.IsTrigger, collider.ReportsToBody) = (true, false);
        return collider;
    }

    /// <summary>A child on a layer of its own, with a trigger box around it.</summary>
    public static Node Zone(this Node parent, string name, int layer, float width, float height, float x = 0, float y = 0) =>
        parent.Child(name, x, y).OnLayer(layer).Box(width, height).AsTrigger().Node;
}
