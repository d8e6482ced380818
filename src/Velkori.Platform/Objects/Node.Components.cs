namespace Velkori.Platform;

public sealed partial class Node
{
    private Component[] components = [];

    public ReadOnlySpan<Component> Components => components;

    /// <summary>Attaches a component. On a node that is already in the scene it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components = [.. components, component];
        component.AttachTo(this);
        if (IsActiveInScene)
        {
            component.Wake();
            component.RefreshRunning();
        }

        return component;
    }

    /// <summary>Drops all other components from a tree that has not woken yet, so that it can be shown without acting.</summary>
    public void KeepOnly(Predicate<Component> keep)
    {
        foreach (var node in Tree())
            node.components = Array.FindAll(node.components, keep);
    }

    /// <summary>The first component of a type or interface on this node, if there is one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that this node must have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first match on this node or below it, inactive nodes included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        for (var node = this; node is not null; node = node.NextUnder(this))
        {
            if (node.Find<T>() is { } match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? parent?.FindInParents<T>();

    /// <summary>Every match on this node and below it, inactive nodes included. It allocates: gather once, not per frame.</summary>
    public T[] AllInChildren<T>()
        where T : class => [.. Tree().SelectMany(node => node.components).OfType<T>()];

    /// <summary>Sends a message to every component of this node that understands it, even while the node is hidden.</summary>
    public void Send<T>(Action<T> message)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T receiver)
                message(receiver);
        }
    }

    /// <summary>Tells every component in the tree, on inactive nodes too.</summary>
    internal void Broadcast(Callback callback)
    {
        using var batch = ComponentBatch.Rent();
        for (var node = this; node is not null; node = node.NextUnder(this))
            batch.Add(node.components);
        foreach (var component in batch.Components)
            component.Call(callback);
    }
}
