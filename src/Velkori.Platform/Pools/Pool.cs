namespace Velkori.Platform;

/// <summary>Hands out trees built from templates and takes them back for reuse. It is known by its node's name.</summary>
public sealed class Pool : Component
{
    private static readonly Dictionary<string, Pool> ByName = [];

    private readonly Dictionary<Template, Queue<PoolTicket>> idle = [];
    private readonly List<PoolTicket> tickets = [];
    private readonly List<PoolTicket> timed = [];

    public static int Count => ByName.Count;

    public static Pool? Find(string name) => ByName.GetValueOrDefault(name);

    public static Pool Named(string name) => Find(name) ?? throw new InvalidOperationException($"There is no pool \"{name}\".");

    /// <summary>Creates an empty pool at the top level.</summary>
    public static Pool Create(string name) => Engine.Stage.Child(name).Add(new Pool());

    /// <summary>Places a tree at a world pose, wakes it if it is new, enables it and tells it that it has spawned.</summary>
    public Node Spawn(Template template, Pose pose = default)
    {
        var ticket = TakeIdle(template) ?? Build(template);
        var node = ticket.Node;
        ticket.IsOut = true;
        node.Active = false;
        node.SetParent(Node, keepWorldPose: false);
        node.Pose = pose;
        node.Active = true;
        node.Broadcast(Callback.Spawn);
        return node;
    }

    /// <summary>Builds spares ahead of time, so that their first use does not hold up a frame.</summary>
    public void Stock(Template template, int count)
    {
        for (int i = 0; i < count; i++)
            Shelve(Build(template));
    }

    /// <summary>Whether the node came from this pool and has not been returned. Hiding a node does not return it.</summary>
    public bool IsSpawned(Node node) => node.Ticket is { IsOut: true } ticket && ticket.Pool == this;

    /// <summary>Returns everything that is out.</summary>
    public void ReturnAll()
    {
        for (int i = 0; i < tickets.Count; i++)
            Return(tickets[i]);
    }

    /// <summary>Returns everything, gives up the name at once and destroys the pool with all that it holds.</summary>
    public void Dissolve()
    {
        ReturnAll();
        OnDestroy();
        Node.Destroy();
    }

    internal void Return(PoolTicket ticket)
    {
        if (!ticket.IsOut || ticket.Node.IsDestroyed)
            return;
        ticket.IsOut = false;
        ticket.ReturnsAt = double.PositiveInfinity;
        ticket.Node.Broadcast(Callback.Return);
        ticket.Node.Active = false;
        Shelve(ticket);
    }

    internal void ReturnLater(PoolTicket ticket, float seconds)
    {
        if (!ticket.IsOut)
            return;
        ticket.ReturnsAt = Math.Min(ticket.ReturnsAt, Clock.Now + seconds);
        if (!ticket.IsTimed)
            timed.Add(ticket);
        ticket.IsTimed = true;
    }

    protected internal override void OnWake() => ByName[Node.Name] = this;

    protected internal override void OnDestroy()
    {
        if (Find(Node.Name) == this)
            ByName.Remove(Node.Name);
    }

    protected internal override void OnFrame()
    {
        for (int i = timed.Count - 1; i >= 0; i--)
        {
            var ticket = timed[i];
            if (Clock.Now < ticket.ReturnsAt && double.IsFinite(ticket.ReturnsAt))
                continue;

            timed.RemoveAt(i);
            ticket.IsTimed = false;
            if (Clock.Now >= ticket.ReturnsAt)
                Return(ticket);
        }
    }

    private PoolTicket? TakeIdle(Template template)
    {
        if (!idle.TryGetValue(template, out var spares))
            return null;
        while (spares.TryDequeue(out var ticket))
        {
            if (!ticket.Node.IsDestroyed)
                return ticket;
        }

        return null;
    }

    private PoolTicket Build(Template template)
    {
        var node = template.BuildHidden(Node, out _);
        node.Ticket = new PoolTicket(this, template, node);
        tickets.Add(node.Ticket);
        return node.Ticket;
    }

    // Longest idle first: the fewer stale references still point at a node, the better.
    private void Shelve(PoolTicket ticket)
    {
        if (!idle.TryGetValue(ticket.Template, out var spares))
            idle[ticket.Template] = spares = [];
        spares.Enqueue(ticket);
    }
}
