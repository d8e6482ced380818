/*
 * Sets up nodes in chained calls while a template's recipe builds its tree. Each method assigns
 * plain properties of the node it extends, so a repeated call replaces the earlier value, and only
 * With adds something.
 */
namespace Velkori.Platform;

/// <summary>The words for placing a node in a template. Each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>
    /// Local to the parent, so it replaces the x and y given to Node.Child.
    /// </summary>
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    public static Node Turned(this Node node, float angle)
    {
        node.LocalAngle = angle;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Sets the mirror rather than toggling it: a second call does not flip the node back.
    /// </summary>
    public static Node Flipped(this Node node, bool mirrored = true)
    {
        node.LocalMirrored = mirrored;
        return node;
    }

    /// <summary>
    /// On a template's root, BuildHidden reads this flag before it switches the root off, so Create
    /// then leaves the tree inactive.
    /// </summary>
    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    public static Node Tinted(this Node node, Color tint)
    {
        node.Tint = tint;
        return node;
    }

    public static Node Sorted(this Node node, SortLayer layer, int order = 0)
    {
        node.SortLayer = layer;
        return node.Sorted(order);
    }

    public static Node Sorted(this Node node, int order)
    {
        node.SortOrder = order;
        return node;
    }

    /// <summary>Adds a component where the template has no further use for it.</summary>
    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }
}
