/*
 * Passes its id to the language window, which handles the choice.
 */
namespace Velkori.Game;

/// <summary>Picks a language.</summary>
public sealed class btnLang : MenuButton
{
    public required int id;
    public required WinLAnguage WindLanguageSkr;

    public override void OnClick() => WindLanguageSkr.Wybrany(id);
}
