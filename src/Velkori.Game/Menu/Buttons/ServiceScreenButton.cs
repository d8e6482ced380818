namespace Velkori.Game;

/// <summary>Opens a screen of the game services, or signs in if nobody is.</summary>
public abstract class ServiceScreenButton(Action<MyGooglePlayS> showScreen) : MenuButton
{
    public override void OnClick()
    {
        var transport = MyGooglePlayS.instance;
        if (transport.isSignedIn())
            showScreen(transport);
        else
            transport.AuthAllways();
    }
}
