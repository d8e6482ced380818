namespace Velkori.Game;

/// <summary>Takes the cloud copy in place of the local progress.</summary>
public sealed class btnCloud : MenuButton
{
    public override void OnClick() => MyDataCR.instance.NadpiszLocalDate();
}
