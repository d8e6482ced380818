namespace Velkori.Game;

/// <summary>What the buttons of the privacy window do.</summary>
public sealed class WindPolitykaPtyw : Component
{
    public void PolPtrw() => OutsideLink.Open(Settings.Current.Links.PrivacyPolicy);

    public void Terms() => OutsideLink.Open(Settings.Current.Links.TermsOfUse);

    /// <summary>The player accepts.</summary>
    public void SaveS() => Save.SaveBool(SaveKeys.PierwszyRazWybJ, IntManager.instance.PierwszyRazWybJ = true);
}
