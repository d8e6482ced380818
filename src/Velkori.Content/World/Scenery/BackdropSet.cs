namespace Velkori.Content;

/// <summary>The sky and the two skylines of one background set.</summary>
internal sealed record BackdropSet
{
    /// <summary>The sky from the top down.</summary>
    public required (uint Top, uint Middle, uint Horizon) Sky { get; init; }

    public required (uint Clouds, uint Far, uint Near, uint Plants) Tints { get; init; }

    public required Sprite[] Far { get; init; }

    public required Sprite[] Near { get; init; }

    public required Sprite[] Plants { get; init; }

    /// <summary>How much of its width a far shape leaves to the next; hills overlap more than towers.</summary>
    public float FarSpacing { get; init; } = 1.3f;

    public float NearSpacing { get; init; } = 1.2f;

    /// <summary>Sets that are seen zoomed out are drawn larger.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Adds what shines or floats in this sky, with the origin on the horizon below the camera.</summary>
    public required Action<Node> Lights { get; init; }
}
