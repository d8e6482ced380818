namespace Velkori.Game;

public sealed partial record BubbleLayout
{
    /// <summary>One way of choosing a spot.</summary>
    /// <param name="ClearOfHero">Only a spot out of the hero's way.</param>
    /// <param name="Back">A spot that it left moments ago too.</param>
    /// <param name="Moves">Any spot, rather than only where it stands.</param>
    /// <param name="Tight">
    /// Clear, by half the usual room, of where the other targets are drawn now, rather than of all that their sway covered; and it may
    /// reach the edge of the view.
    /// </param>
    private readonly record struct Choosing(bool ClearOfHero, bool Back, bool Moves, bool Tight = false);

    /// <summary>What a bubble has to keep clear of as it chooses its spot.</summary>
    private readonly ref struct Room(ReadOnlySpan<Bubble> bubbles, ReadOnlySpan<Rect> fixedParts, Rect view, ReadOnlySpan<Placement> placements,
        ReadOnlySpan<int> before, Rect? hero)
    {
        public readonly ReadOnlySpan<Bubble> Bubbles = bubbles;
        public readonly ReadOnlySpan<Rect> FixedParts = fixedParts;
        public readonly Rect View = view;

        /// <summary>Where the bubbles chosen before stand.</summary>
        public readonly ReadOnlySpan<Placement> Placements = placements;

        /// <summary>The indices of the bubbles chosen before.</summary>
        public readonly ReadOnlySpan<int> Before = before;

        public readonly Rect? Hero = hero;
    }
}
