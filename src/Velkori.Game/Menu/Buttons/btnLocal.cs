/*
 * Calls SkasujCloudDate and then closes the window; btnCloud makes the opposite choice.
 */
namespace Velkori.Game;

/// <summary>Keeps the local progress.</summary>
public sealed class btnLocal : MenuButton
{
    public required Window WindowSkr;

    public override void OnClick()
    {
        MyDataCR.instance.SkasujCloudDate();
        WindowSkr.Close();
    }
}
