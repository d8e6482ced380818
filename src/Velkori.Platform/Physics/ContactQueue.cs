namespace Velkori.Platform;

/// <summary>Holds contacts until the step is over, when callbacks are free to hide, spawn and move things.</summary>
internal sealed class ContactQueue
{
    private readonly List<Entry> entries = [];

    public void Add(ContactKind kind, Collider a, Collider b, Vector2 normalToB = default, float speed = 0) =>
        entries.Add(new Entry(kind, a, a.Id, b, b.Id, normalToB, speed));

    public void Deliver()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var (kind, a, idOfA, b, idOfB, normal, speed) = entries[i];
            // Both sides hear of a contact that was real when its turn came, even if the first to hear hides the second.
            if (kind != ContactKind.End && (a.Id != idOfA || b.Id != idOfB))
                continue;
            var (receivesA, receivesB) = (a.IsRunning, b.IsRunning);
            if (receivesA)
                Tell(a, kind, new Contact(b, -normal, speed));
            if (receivesB)
                Tell(b, kind, new Contact(a, normal, speed));
        }

        entries.Clear();
    }

    private static void Tell(Collider collider, ContactKind kind, in Contact contact)
    {
        Tell(collider.Node, kind, contact);
        if (collider.Body is { } body && body.Node != collider.Node && collider.ReportsToBody)
            Tell(body.Node, kind, contact);
    }

    private static void Tell(Node node, ContactKind kind, in Contact contact)
    {
        foreach (var component in node.Components)
        {
            if (node.IsActiveInScene)
                component.Call(kind, contact);
        }
    }

    private readonly record struct Entry(ContactKind Kind, Collider A, int IdOfA, Collider B, int IdOfB, Vector2 Normal, float Speed);
}
