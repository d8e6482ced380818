namespace Velkori.Platform;

/// <summary>The one generator behind every rule of the game, so that a seed replays a run.</summary>
public static class Dice
{
    private static Random generator = new();

    /// <summary>For what only the eye notices, such as particles and shakes. Drawing from it never changes a run.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>A real number between the two.</summary>
    public static float Between(float min, float max) => new Interval(min, max).Draw(generator);

    /// <summary>A whole number from min to max, both included.</summary>
    public static int Whole(int min, int max) => min + Below(max - min + 1);

    /// <summary>A whole number from 0 to count - 1, and 0 when there is nothing to choose from.</summary>
    public static int Below(int count) => count > 0 ? generator.Next(count) : 0;

    /// <summary>Like <see cref="Below"/>, but never the one number, unless there is no other.</summary>
    public static int BelowExcept(int count, int last) => (last + 1 + Below(count - 1)) % count;

    internal static void Seed(int seed)
    {
        generator = new Random(seed);
        Cosmetic = new Random(~seed);
    }
}
