namespace Velkori.Platform;

/// <summary>The things that can happen between two colliders.</summary>
internal enum ContactKind
{
    Collision,
    Stay,
    End,
    Trigger,
}
