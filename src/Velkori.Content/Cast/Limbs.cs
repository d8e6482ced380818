namespace Velkori.Content;

/// <summary>Legs that bend to keep their feet on the ground.</summary>
internal static class Limbs
{
    /// <summary>Hangs a shin on a thigh, both drawn along x, and makes them reach for a foot.</summary>
    public static void Bend(Node thigh, float thighLength, Sprite shinSprite, float shinLength, Node foot, bool clockwise)
    {
        var shin = thigh.Sprite(shinSprite, thighLength);
        var ankle = shin.Child("Ankle", shinLength);
        thigh.Add(new TwoBoneIk { Top = thigh, Middle = shin, End = ankle, Target = foot, BendsClockwise = clockwise });
    }

    /// <summary>A foot slides back for half of the loop, then swings forward. It lands at the start, or in the middle.</summary>
    public static AnimationState Stride(this AnimationState walk, Node foot, float reach, float lift, bool offBeat) => offBeat
        ? walk.X(foot, -reach, 0, reach, 0).Y(foot, 0, lift, 0, 0)
        : walk.X(foot, reach, 0, -reach, 0).Y(foot, 0, 0, 0, lift);
}
