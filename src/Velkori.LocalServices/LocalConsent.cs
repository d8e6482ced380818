/*
 * Answers whether videos may be offered, from the host's requirement and the answer stored in the
 * profile. Update must be delivered before ShowFormIfRequired, which goes by the Status that
 * Update sets.
 */
namespace Velkori.LocalServices;

/// <summary>Asks once whether the game may offer videos, and keeps the answer in the profile.</summary>
internal sealed class LocalConsent(Courier courier, ProfileStore store, IServiceScreens screens, bool isRequired) : IConsentService
{
    public ConsentStatus Status { get; private set; }

    /// <summary>
    /// Reads the profile rather than Status, so a stored consent counts even before Update. No
    /// answer yet, null, counts as a refusal.
    /// </summary>
    public bool CanRequestAds => !isRequired || store.Profile.Consents == true;

    public PrivacyOptionsRequirement PrivacyOptions =>
        Status == ConsentStatus.Unknown ? PrivacyOptionsRequirement.Unknown : PrivacyOptionsRequirement.NotRequired;

    public void Update(bool underAgeOfConsent, Action<string?> done) => courier.Later(() =>
    {
        // Obtained means only that the player has answered: a refusal, false, gives it too.
        Status = !isRequired ? ConsentStatus.NotRequired : store.Profile.Consents is null ? ConsentStatus.Required : ConsentStatus.Obtained;
        done(null);
    });

    public void ShowFormIfRequired(Action<string?> done) => courier.Later(() =>
    {
        // Covers Unknown as well, so without an Update no form appears.
        if (Status != ConsentStatus.Required)
        {
            done(null);
            return;
        }

        screens.ShowConsentForm(consents =>
        {
            (store.Profile.Consents, Status) = (consents, ConsentStatus.Obtained);
            store.Save();
            done(null);
        });
    });
}
