namespace Velkori.Content;

/// <summary>What makes one of the player's vehicles drive differently from another.</summary>
/// <param name="Mass">Of the body. It decides what the vehicle shoves aside, and how hard it must hit a flyer or an armoured car.</param>
/// <param name="Cruise">The speed that it keeps by itself.</param>
/// <param name="Nitro">The speed that it reaches under nitro.</param>
/// <param name="Pickup">Its acceleration, in units a second squared.</param>
/// <param name="Reach">From its middle to its nose.</param>
/// <param name="Engine">The sound that it makes.</param>
internal sealed record Handling(float Mass, float Cruise, float Nitro, float Pickup, float Reach, SoundClip Engine)
{
    /// <summary>How long its bumper rests after shattering a piece of furniture. What it meets meanwhile is sent flying.</summary>
    public float BumperRest { get; init; } = 0.5f;

    /// <summary>Of each wheel, and of each wheel's pivot.</summary>
    public float WheelMass => Mass / 8;

    public float BrakingForce => 50 * WheelMass;

    /// <summary>The push of each of its two driven wheels.</summary>
    public float WheelForce => Pickup * (Mass + 4 * WheelMass) / 2;
}
