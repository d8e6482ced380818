/*
 * Updates the consent information, shows a form if one is required, and then tells the waiting
 * callers that the flow has ended. Success and failure both arrive at CompleteConsentFlow, so the
 * callbacks also run after an error and do not prove that consent was given. The two flags keep a
 * single flow running at a time and let it finish only once.
 */
namespace Velkori.Game;

/// <summary>Runs the flow that asks for the player's consent to advertising.</summary>
public sealed class GDPR_Script : Component
{
    private Action? _onConsentFlowCompleted;
    private bool _consentFlowInProgress;
    private bool _consentFlowCompleted;

    private static IConsentService Consent => Services.Get<IConsentService>();

    /// <summary>Starts the flow, or joins the one that is running.</summary>
    public void StartConsentProcess(Action onConsentObtained)
    {
        _onConsentFlowCompleted += onConsentObtained;
        if (_consentFlowInProgress)
        {
            Log.Debug("[GDPR] Consent flow is already running; callback queued.");
            return;
        }

        _consentFlowInProgress = true;
        _consentFlowCompleted = false;
        Log.Debug("[GDPR] Updating consent information.");
        Consent.Update(underAgeOfConsent: false, OnUpdated);
    }

    public void CompleteConsentFlow(string result)
    {
        // A second completion does nothing until StartConsentProcess has cleared the flag for a
        // new flow.
        if (_consentFlowCompleted)
            return;

        _consentFlowInProgress = false;
        _consentFlowCompleted = true;
        Log.Debug($"[GDPR] Flow finished. Result: {result}, status: {Consent.Status}, canRequestAds: {Consent.CanRequestAds}"
            + $", privacyOptions: {Consent.PrivacyOptions}");

        // The list is emptied before it is invoked, so a callback that starts the process again is
        // queued for the new flow instead of being wiped with the old ones.
        var waiting = _onConsentFlowCompleted;
        _onConsentFlowCompleted = null;
        waiting?.Invoke();
    }

    protected override void OnFirstFrame() => StartConsentProcess(() => Log.Debug("[GDPR] Android consent flow completed."));

    private void OnUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error($"[GDPR] Consent information update failed: {error}");
            CompleteConsentFlow("update_error");
            return;
        }

        Log.Debug($"[GDPR] Consent information updated. Status: {Consent.Status}");
        Consent.ShowFormIfRequired(OnFormDismissed);
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
            Log.Error($"[GDPR] Consent form failed: {error}");

        CompleteConsentFlow(error is null ? "completed" : "form_error");
    }
}
