using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>The components that take one phase's callback, in the order they joined. They may come and go while it runs.</summary>
internal sealed class PhaseList(Phase phase)
{
    private readonly List<Component?> members = [];
    private int holes;

    /// <summary>The call of a phase, as a type, so that each phase gets a loop of its own without a delegate in it.</summary>
    public interface ICall
    {
        static abstract void On(Component component);
    }

    public void Add(Component component)
    {
        component.Slots[(int)phase] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)phase]] = null;
        holes++;
    }

    public void Clear()
    {
        members.Clear();
        holes = 0;
    }

    public void Run<TCall>()
        where TCall : struct, ICall
    {
        if (holes * 8 > members.Count)
            CloseHoles();

        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } component)
                continue;
            try
            {
                TCall.On(component);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }

    private void CloseHoles()
    {
        var span = CollectionsMarshal.AsSpan(members);
        int kept = 0;
        foreach (var component in span)
        {
            if (component is null)
                continue;
            component.Slots[(int)phase] = kept;
            span[kept++] = component;
        }

        CollectionsMarshal.SetCount(members, kept);
        holes = 0;
    }
}
