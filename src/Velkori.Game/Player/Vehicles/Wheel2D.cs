namespace Velkori.Game;

/// <summary>Tells a vehicle whether this wheel is on the ground, and which way the ground runs.</summary>
public sealed class Wheel2D : Component
{
    public bool UseThisSettings;
    public float DamperSize = 0.1f, DamperStiffness = 6;
    public CarController2D.Wheel Wheel = null!;

    protected override void OnWake() => Node.Get<Collider>().ReportsStay = true;

    protected override void OnCollisionStay(in Contact contact)
    {
        Wheel.IsGrounded = true;
        Wheel.VectorForce = new Vector2(contact.Normal.Y, -contact.Normal.X);
    }

    protected override void OnCollisionEnd(in Contact contact) => OnDisable();

    protected override void OnDisable()
    {
        Wheel.IsGrounded = false;
        Wheel.VectorForce = Vector2.Zero;
    }
}
