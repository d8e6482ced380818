namespace Velkori.Platform;

public sealed partial class Node
{
    /// <summary>The template that a pool built this node from, if it is the root of a pooled tree.</summary>
    public Template? PooledFrom => Ticket?.Template;

    internal PoolTicket? Ticket { get; set; }

    /// <summary>Goes back to the pool that it came from. A second return does nothing; a node of no pool is only hidden.</summary>
    public void ReturnToPool()
    {
        if (Ticket is null)
            Active = false;
        else
            Ticket.Pool.Return(Ticket);
    }

    /// <summary>Goes back after some game time, even if it is hidden meanwhile. An earlier return cancels this one.</summary>
    public void ReturnToPool(float afterSeconds) => Ticket?.Pool.ReturnLater(Ticket, afterSeconds);
}
