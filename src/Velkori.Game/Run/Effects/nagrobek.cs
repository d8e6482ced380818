namespace Velkori.Game;

/// <summary>The gravestone that pops up where the player died.</summary>
public sealed class nagrobek : Component
{
    private Cooldown poczkaj;

    protected override void OnEnable()
    {
        Node.Get<Body>().Velocity = new Vector2(0, 15);
        Audio.Audio4S(Run.Audio_POP, 1);
    }

    protected override void OnCollision(in Contact contact)
    {
        if (poczkaj.TryStart(0.5f))
            Audio.Audio3FromString("Stone", Pitch(), 1);
    }
}
