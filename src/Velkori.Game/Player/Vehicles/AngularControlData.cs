namespace Velkori.Game;

/// <summary>How a vehicle turns in the air.</summary>
public sealed class AngularControlData
{
    public bool AlwaysControl;

    /// <summary>The spin beyond which no more is added.</summary>
    public float AngularVelocityForce = 80;

    /// <summary>Between these two angles it rights itself, or with <see cref="DeadZone"/> is left alone.</summary>
    public Vector2 DeadZoneAngle = new(90, 270);
    public bool DeadZone;
}
