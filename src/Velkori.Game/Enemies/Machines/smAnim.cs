namespace Velkori.Game;

/// <summary>Passes the shot of the dragon's animation on.</summary>
public sealed class smAnim : Component
{
    public smok SmokSkr = null!;

    public void Strzalll() => SmokSkr.SpamujKule();
}
