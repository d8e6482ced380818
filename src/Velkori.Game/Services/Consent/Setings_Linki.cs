namespace Velkori.Game;

/// <summary>The settings page's two legal links.</summary>
public sealed class Setings_Linki : Component
{
    /// <summary>Opens the privacy policy.</summary>
    public void PolPtrw()
    {
        OutsideLink.Open(Settings.Current.Links.PrivacyPolicy);
        Log.Debug("P");
    }

    public void Terms()
    {
        OutsideLink.Open(Settings.Current.Links.TermsOfUse);
        Log.Debug("T");
    }
}
