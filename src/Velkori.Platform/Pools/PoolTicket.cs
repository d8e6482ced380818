namespace Velkori.Platform;

/// <summary>A pool's record of one tree that it has built.</summary>
internal sealed class PoolTicket(Pool pool, Template template, Node node)
{
    public Pool Pool => pool;

    public Template Template => template;

    public Node Node => node;

    public bool IsOut { get; set; }

    /// <summary>The pool is watching <see cref="ReturnsAt"/>.</summary>
    public bool IsTimed { get; set; }

    public double ReturnsAt { get; set; } = double.PositiveInfinity;
}
