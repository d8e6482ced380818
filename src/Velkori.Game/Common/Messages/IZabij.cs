namespace Velkori.Game;

/// <summary>A part that can be told to die.</summary>
public interface IZabij
{
    void Zabij();
}
