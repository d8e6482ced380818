namespace Velkori.Platform;

public sealed partial class Node
{
    private bool doomed;

    /// <summary>Whether this node is switched on. It acts and shows only while all its parents are too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this node and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool KeptAcrossScenes { get; private set; }

    /// <summary>Counts the times that this node went out of the scene; a routine ends when the count moves on.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Switches on this node and everything below it.</summary>
    public void ActivateTree()
    {
        foreach (var child in Children)
            child.ActivateTree();
        Active = true;
    }

    /// <summary>Moves to the top level and stays when another scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        KeptAcrossScenes = true;
    }

    /// <summary>Removes this node and its tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;
        doomed = true;
        Engine.Doom(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Broadcast(Callback.Destroy);
        for (var node = this; node is not null; node = node.NextUnder(this))
            node.IsDestroyed = true;
        Unlink();
    }

    private void RefreshActivity()
    {
        bool active = Active && parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;

        // Flags first, callbacks after: a callback may rearrange the tree, and every step below checks again whether it is due.
        using var batch = ComponentBatch.Rent();
        var node = this;
        while (node is not null)
        {
            bool changes = node == this || node.Active;
            if (changes)
            {
                node.IsActiveInScene = active;
                node.Deactivations += active ? 0 : 1;
                node.SkipInterpolation();
                batch.Add(node.components);
            }

            node = node.NextUnder(this, changes);
        }

        // Bodies, sprites and animators are ready before the game's components hear of it, and stay until those are done.
        Refresh(batch.Components, facilities: active);
        Refresh(batch.Components, facilities: !active);
    }

    private static void Refresh(ReadOnlySpan<Component> batch, bool facilities)
    {
        foreach (var component in batch)
        {
            if (component.Traits.IsFacility == facilities)
                component.Wake();
        }

        foreach (var component in batch)
        {
            if (component.Traits.IsFacility == facilities)
                component.RefreshRunning();
        }
    }
}
