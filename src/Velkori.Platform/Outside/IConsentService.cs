namespace Velkori.Platform;

/// <summary>The player's consent to advertising. Answers come on the game's thread and carry an error message, or null.</summary>
public interface IConsentService
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    PrivacyOptionsRequirement PrivacyOptions { get; }

    void Update(bool underAgeOfConsent, Action<string?> done);

    /// <summary>Answers once the form is dismissed, or was not needed.</summary>
    void ShowFormIfRequired(Action<string?> done);
}
