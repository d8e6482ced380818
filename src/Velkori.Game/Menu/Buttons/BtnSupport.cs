/*
 * Opens a mail whose subject names the game's version and the system. While it is enabled it also
 * listens to Actions, which hides and shows its text.
 */
namespace Velkori.Game;

/// <summary>Starts a mail to the maker.</summary>
public sealed class BtnSupport : MenuButton
{
    private const int LongestSystemName = 20;

    /// <summary>What is seen of the button. It steps aside for windows.</summary>
    public required Node Text;

    public override void OnClick()
    {
        string system = string.Concat(Application.SystemDescription.Take(LongestSystemName));
        string subject = $"VKM v({Application.Version}) System - ({system}) - feedback";
        // The subject holds spaces and brackets, so it is escaped to fit the address.
        Open($"mailto:{Links.SupportMail}?subject={Uri.EscapeDataString(subject)}");
    }

    protected override void OnEnable()
    {
        Actions.WylaczSuuportButton += Hide;
        Actions.WlaczSuuportButton += Show;
    }

    protected override void OnDisable()
    {
        Actions.WylaczSuuportButton -= Hide;
        Actions.WlaczSuuportButton -= Show;
    }

    /// <summary>
    /// Hides only the text: switching off the whole node would run OnDisable, and Show would no
    /// longer be heard.
    /// </summary>
    private void Hide() => Text.Active = false;

    private void Show() => Text.Active = true;
}
