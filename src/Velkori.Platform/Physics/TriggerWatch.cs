/*
 * Reports each pair of overlapping colliders once, when the overlap begins, if their layers meet
 * and at least one is a trigger. Each step refreshes and sorts the entries by left edge, sweeps
 * them for candidates and compares exact outlines, then delivers the queued contacts. The pairs of
 * the previous step tell a new overlap from a lasting one.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>
/// Finds the overlaps of triggers by sweeping along x. Doing this outside the solver lets a trigger grow, be animated or ride on
/// no body at all, and still meet everything.
/// </summary>
internal sealed class TriggerWatch
{
    private readonly List<Entry> entries = [];
    private readonly ContactQueue queue = new();
    private HashSet<long> overlapping = [];
    private HashSet<long> before = [];

    public void Add(Collider collider) => entries.Add(new Entry { Collider = collider, Id = collider.Id });

    public void Step()
    {
        (overlapping, before) = (before, overlapping);
        overlapping.Clear();
        // An entry holds only as long as its collider keeps the id it was added with.
        entries.RemoveAll(static entry => entry.Id != entry.Collider.Id);
        var all = CollectionsMarshal.AsSpan(entries);
        Sort(all);
        for (int i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            // Entries are sorted by left edge, so the first one that starts beyond a's right edge
            // ends the search for a.
            for (int j = i + 1; j < all.Length && all[j].Bounds.Min.X <= a.Bounds.Max.X; j++)
            {
                ref var b = ref all[j];
                // Checking one direction is enough, because Physics.Meet sets the bits of both
                // layers.
                if ((a.Meets & b.Layer) != 0 && (a.IsTrigger || b.IsTrigger) && a.Bounds.Overlaps(b.Bounds))
                    Examine(a.Collider, b.Collider);
            }
        }

        queue.Deliver();
    }

    // By insertion, because the order hardly changes from step to step.
    private static void Sort(Span<Entry> all)
    {
        for (int i = 0; i < all.Length; i++)
        {
            ref var entry = ref all[i];
            var collider = entry.Collider;
            (entry.Bounds, entry.IsTrigger) = (collider.Bounds, collider.IsTrigger);
            (entry.Layer, entry.Meets) = (1u << collider.Layer, Physics.MetBy(collider.Layer));
            for (int j = i; j > 0 && all[j - 1].Bounds.Min.X > all[j].Bounds.Min.X; j--)
                (all[j - 1], all[j]) = (all[j], all[j - 1]);
        }
    }

    private void Examine(Collider a, Collider b)
    {
        if ((a.Body is not null && a.Body == b.Body) || !a.Outline.Overlaps(b.Outline))
            return;

        // The smaller id goes into the upper half, so ids 3 and 7 give the same key whichever
        // comes first in the sweep.
        long pair = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        // Lasting overlaps are recorded too, or they would count as new in the next step.
        overlapping.Add(pair);
        if (!before.Contains(pair))
            queue.Add(ContactKind.Trigger, a, b);
    }

    private struct Entry
    {
        public Collider Collider;
        public int Id;
        public Rect Bounds;
        public uint Layer;
        public uint Meets;
        public bool IsTrigger;
    }
}
