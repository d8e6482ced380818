namespace Velkori.Playtest;

/// <summary>Which frames of a play to picture, and where the pictures go.</summary>
/// <param name="Folder">Where the pictures are written, one a frame, named by its number.</param>
/// <param name="From">The first frame that may be pictured.</param>
/// <param name="Every">Frames between pictures.</param>
internal sealed record ShotPlan(string Folder, int From, int Every)
{
    private int next = (From + Every - 1) / Every * Every;

    /// <summary>Whether to picture this frame. A window may run several frames between two pictures, so a due one is not missed.</summary>
    public bool IsDue(int frame)
    {
        if (frame < next)
            return false;
        next = frame - frame % Every + Every;
        return true;
    }

    public string PathOf(int frame) => Path.Combine(Folder, FormattableString.Invariant($"{frame:D6}.png"));
}
