namespace Velkori.Game;

/// <summary>Something that takes damage.</summary>
public interface IDostalem
{
    void Dostalem(float damage);
}
