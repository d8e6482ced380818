namespace Velkori.Game;

/// <summary>Erases all progress and closes its window.</summary>
public sealed class btnYesReset : btn_no_close
{
    public override void OnClick()
    {
        Org.instance.DataDelate();
        IntManager.instance.ShowErasedProgress();
        base.OnClick();
    }
}
