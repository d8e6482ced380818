/*
 * Plays the popup's sound and finds its title in two steps: achievement id to text index, then
 * index to text.
 */
namespace Velkori.Game;

/// <summary>The popup of an achievement.</summary>
public sealed class AchivKont : Component
{
    public required Label Tytul;
    public required SoundClip Blimp;

    public void NadajNazwe(int id)
    {
        Audio.Audio4S(Blimp, 1);
        Tytul.Text = Shell.Teksty[Shell.AchivTitle[id]];
    }
}
