namespace Velkori.Platform;

/// <summary>The physical world: its settings, its step and the questions that can be put to it.</summary>
public static class Physics
{
    private const int LayerCount = 32;

    private static readonly uint[] Meetings = new uint[LayerCount];
    private static readonly List<Collider>[] ByLayer = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    /// <summary>The downward acceleration.</summary>
    public static float Gravity { get; set; }

    internal static Solver Solver { get; private set; } = new();

    internal static TriggerWatch Triggers { get; private set; } = new();

    /// <summary>Lets a layer collide with, and trigger, other layers. No layers meet until they are told to.</summary>
    public static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            Meetings[layer] |= 1u << other;
            Meetings[other] |= 1u << layer;
        }
    }

    /// <summary>Finds the nearest collider along a ray. Triggers count, and so does a collider that the ray starts in.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask, out RayHit hit)
    {
        hit = default;
        direction = direction.Unit();
        var end = origin + direction * length;
        var reach = new Rect(Vector2.Min(origin, end), Vector2.Max(origin, end));
        for (uint layers = mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in ByLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (collider.Bounds.Overlaps(reach) && collider.Outline.Cast(origin, direction, ref length))
                    hit = new RayHit(collider, origin + direction * length, length);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether any solid collider of the layers touches a circle. A floor that can be passed just now is no ground.</summary>
    public static bool OverlapCircle(Vector2 center, float radius, LayerMask mask)
    {
        var reach = Rect.Around(center, new Vector2(2 * radius));
        var circle = new Outline(new ReadOnlySpan<Vector2>(in center), radius);
        for (uint layers = mask.Bits; layers != 0; layers &= layers - 1)
        {
            foreach (var collider in ByLayer[BitOperations.TrailingZeroCount(layers)])
            {
                if (!collider.IsTrigger && collider.Bounds.Overlaps(reach) && collider.Outline.Overlaps(circle))
                    return true;
            }
        }

        return false;
    }

    internal static uint MetBy(int layer) => Meetings[layer];

    internal static List<Collider> On(int layer) => ByLayer[layer];

    internal static void Step()
    {
        Solver.Step();
        Triggers.Step();
    }

    internal static void Reset()
    {
        Array.Clear(Meetings);
        (Solver, Triggers, Gravity) = (new Solver(), new TriggerWatch(), 0);
    }
}
