namespace Velkori.Platform;

/// <summary>A recipe for a tree of nodes: a scene, a vehicle, an effect. The tree is built whole before any of it wakes.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>Creates the tree at a world pose, at the top level or under a parent.</summary>
    public Node Create(Pose pose = default, Node? parent = null)
    {
        var root = BuildHidden(parent, out bool startsActive);
        root.Pose = pose;
        root.Active = startsActive;
        return root;
    }

    /// <summary>Creates the tree under a parent, at the local pose that the recipe gives it.</summary>
    public Node CreateUnder(Node? parent)
    {
        var root = BuildHidden(parent, out bool startsActive);
        root.Active = startsActive;
        return root;
    }

    /// <summary>Builds the tree as a part of another recipe.</summary>
    public Node BuildInto(Node parent, float x = 0, float y = 0)
    {
        var root = parent.Child(name, x, y);
        build(root);
        return root;
    }

    public override string ToString() => name;

    internal Node BuildHidden(Node? parent, out bool startsActive)
    {
        var root = new Node(name);
        build(root);
        startsActive = root.Active;
        root.Active = false;
        root.SetParent(parent, keepWorldPose: false);
        return root;
    }
}
