/*
 * Closes the window, then destroys its own node, so btnYesReset calls it last.
 */
namespace Velkori.Game;

/// <summary>Closes its window.</summary>
public class btn_no_close : MenuButton
{
    public required Window WindSkr;

    public override void OnClick()
    {
        WindSkr.Close();
        Node.Destroy();
    }
}
