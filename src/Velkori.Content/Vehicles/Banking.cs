namespace Velkori.Content;

/// <summary>Tilts the picture of an aircraft into its climbs and dives, and steadies it while its body hunts about the level.</summary>
internal sealed class Banking : Component
{
    private const float DegreesPerClimbSpeed = 1.1f;
    private const float WidestHunt = 8;

    private float pitch;
    private float pitchSpeed;

    public required Body Aircraft { get; init; }

    protected override void OnLateFrame()
    {
        pitch = Maths.Smooth(pitch, DegreesPerClimbSpeed * Aircraft.VelocityY, ref pitchSpeed, 0.09f);
        Node.LocalAngle = pitch - 0.75f * Math.Clamp(Maths.Turn(0, Aircraft.Node.Angle), -WidestHunt, WidestHunt);
    }
}
