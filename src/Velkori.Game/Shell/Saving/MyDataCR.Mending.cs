namespace Velkori.Game;

/// <summary>A save that another program was still copying in as the game started, played once it is whole.</summary>
public sealed partial class MyDataCR
{
    // How often the first menu looks whether the save set aside at the start reads whole by now, in frames.
    private const int FramesBetweenMendLooks = 15;

    private bool mending;
    private int framesToMendLook;

    // Only the menu that the game starts in takes it, as nothing has been played yet: the menu starts again on it, as after the
    // cloud copy is taken.
    private void TakeMended()
    {
        if (!mending || --framesToMendLook > 0)
            return;

        framesToMendLook = FramesBetweenMendLooks;
        if (Scenes.Current != SceneIndex.Menu)
        {
            mending = false;
            return;
        }

        if (file.Mended() is not { } whole)
            return;

        mending = false;
        MyDataKlas = whole;
        SaveZmienne();
        Scenes.Load(SceneIndex.Menu);
    }
}
