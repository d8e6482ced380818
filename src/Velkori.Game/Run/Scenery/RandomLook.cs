namespace Velkori.Game;

/// <summary>Shows another of its sprites at each spawn, so that no two rooms are decorated alike.</summary>
public sealed class RandomLook(Sprite[] choices, Action<Sprite> show) : Component
{
    protected override void OnSpawn() => show(choices[Dice.Cosmetic.Next(choices.Length)]);
}
