namespace Velkori.Platform;

/// <summary>An object of the game: a place in the scene's tree that carries components.</summary>
public sealed partial class Node
{
    private Node? parent;
    private Node? lastChild;
    private Node? previousSibling;

    /// <summary>A node that is not part of the scene yet; see <see cref="Template"/>.</summary>
    internal Node(string name) => Name = name;

    public string Name { get; set; }

    /// <summary>The collision layer of this node's colliders. Children have their own.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in Components)
                component.OnLayerChanged();
        }
    }

    public Node? Parent => parent == Engine.Stage ? null : parent;

    public ChildList Children => new(this);

    internal Node? FirstChild { get; private set; }

    internal Node? NextSibling { get; private set; }

    internal static Node CreateStage() => new("Stage") { IsActiveInScene = true };

    /// <summary>Adds an empty child at a local position.</summary>
    public Node Child(string name, float x = 0, float y = 0)
    {
        var child = new Node(name) { localPosition = new Vector2(x, y), IsActiveInScene = IsActiveInScene };
        child.Link(this);
        return child;
    }

    /// <summary>Becomes the last child of another node, or a top-level node.</summary>
    /// <param name="newParent">Null for the top level.</param>
    /// <param name="keepWorldPose">Stay in place and keep the size, rather than keep the local values.</param>
    public void SetParent(Node? newParent, bool keepWorldPose = true)
    {
        newParent ??= Engine.Stage;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot become a child of {newParent}.");

        var (pose, scale) = (Pose, WorldScale);
        Unlink();
        Link(newParent);
        Invalidate();
        if (keepWorldPose)
        {
            Pose = pose;
            LocalScale = scale / newParent.WorldScale;
        }

        SkipInterpolation();
        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.parent)
        {
            if (node == ancestor)
                return true;
        }

        return false;
    }

    /// <summary>This node and everything below it, inactive nodes included, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        for (var node = this; node is not null; node = node.NextUnder(this))
            yield return node;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The next node of a parents-first walk that stays under the root.</summary>
    internal Node? NextUnder(Node root, bool enterChildren = true)
    {
        if (enterChildren && FirstChild is not null)
            return FirstChild;
        for (var node = this; node is not null && node != root; node = node.parent)
        {
            if (node.NextSibling is not null)
                return node.NextSibling;
        }

        return null;
    }

    private void Link(Node newParent)
    {
        parent = newParent;
        previousSibling = newParent.lastChild;
        if (previousSibling is null)
            newParent.FirstChild = this;
        else
            previousSibling.NextSibling = this;
        newParent.lastChild = this;
    }

    private void Unlink()
    {
        if (parent is null)
            return;
        if (previousSibling is null)
            parent.FirstChild = NextSibling;
        else
            previousSibling.NextSibling = NextSibling;
        if (NextSibling is null)
            parent.lastChild = previousSibling;
        else
            NextSibling.previousSibling = previousSibling;
        parent = previousSibling = NextSibling = null;
    }

    /// <summary>The direct children of a node, for a <c>foreach</c> that allocates nothing.</summary>
    public struct ChildList(Node owner)
    {
        private Node? next = owner.FirstChild;

        public Node Current { get; private set; } = owner;

        public readonly ChildList GetEnumerator() => this;

        public bool MoveNext()
        {
            if (next is null)
                return false;
            (Current, next) = (next, next.NextSibling);
            return true;
        }
    }
}
