using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>A borrowed list of components. Callbacks nest, so each level of the nesting borrows its own.</summary>
internal sealed class ComponentBatch : IDisposable
{
    private static readonly Stack<ComponentBatch> Spare = [];

    private readonly List<Component> components = [];

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public static ComponentBatch Rent() => Spare.TryPop(out var batch) ? batch : new ComponentBatch();

    public void Add(ReadOnlySpan<Component> more) => components.AddRange(more);

    public void Dispose()
    {
        components.Clear();
        Spare.Push(this);
    }
}
