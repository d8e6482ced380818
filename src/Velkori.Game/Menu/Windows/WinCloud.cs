namespace Velkori.Game;

/// <summary>Sums up the cloud copy and the local progress in the window that chooses between them.</summary>
public sealed class WinCloud : Component
{
    public required Label TextCloud;
    public required Label TextLokal;

    protected override void OnFirstFrame() =>
        (TextCloud.Text, TextLokal.Text) = (MyDataCR.instance.CloudMesage, MyDataCR.instance.LocalMesage);
}
