/*
 * Settles whether the player consents to ads before the mediation starts. HandleConsent keeps the
 * callback it is given, then uses the stored answer or, if there is none, waits for the backend
 * and decides by country. The paths that reach an answer end in SetConsent, which tells the
 * mediation, may store the answer, and runs the callback that brings the ads up. Where the player
 * has to be asked, the flow stops at ConsentTriggered until SetConsent is called from outside.
 */
using TavrinGM;

namespace TavrinServices;

public sealed partial class TavAd
{
    const string UserConsentKey = "tavAd_userConsent";

    Action? _consentCallback;

    /// <summary>The player has to be asked; no ad loads until <see cref="SetConsent"/> brings the answer.</summary>
    public static event Action? ConsentTriggered;

    public enum ConsentStatus
    {
        Unknown = 0,
        Consented = 1,
        Rejected = -1,
    }

    public static ConsentStatus UserConsent
    {
        // HandleConsent treats a stored number other than 1 or -1 as not yet answered.
        get => (ConsentStatus)Prefs.GetInt(UserConsentKey);
        set => Prefs.SetInt(UserConsentKey, (int)value);
    }

    ConsentSettings GDPR => settings.Gdpr;

    ConsentSettings CCPA => settings.Ccpa;

    public void SetConsent(bool value, bool save)
    {
        Log.Debug($"Set Consent: {value}");
        // The mediation hears the answer before the callback runs, because the callback may start
        // it and load ads. A refusal runs the callback too: ads still come up, with consent set to
        // false.
        mediation.SetConsent(value);
        if (save)
            UserConsent = value ? ConsentStatus.Consented : ConsentStatus.Rejected;
        // Null until HandleConsent has run. An answer saved earlier than that is picked up from
        // the preferences when it does.
        _consentCallback?.Invoke();
    }

    static void TriggerConsent()
    {
        Log.Debug("Triggering consent popup.");
        Log.Debug("Triggering consent request event.");
        ConsentTriggered?.Invoke();
    }

    void HandleConsent(Action callback)
    {
        _consentCallback = callback;
        switch (UserConsent)
        {
            case ConsentStatus.Rejected:
                Log.Debug("User does not have consent.");
                SetConsent(false, save: true);
                break;
            case ConsentStatus.Consented:
                Log.Debug("User already has consent.");
                SetConsent(true, save: true);
                break;
            default:
                Log.Debug("Handling the consent.");
                // Each ToggleAds call can come through here, so the handler is removed before it
                // is added, which leaves one subscription.
                TavGm.StatusChanged -= OnBackendStatusChanged;
                TavGm.StatusChanged += OnBackendStatusChanged;
                TavGm.DoAfterInitialized((parameters, _) => DecideByCountry(parameters));
                break;
        }
    }

    // With no backend the country stays unknown. Nothing is stored, so a later run decides anew.
    void OnBackendStatusChanged(TavGm.InitializationStatus status)
    {
        // Once the mediation runs, a backend failure must not replace an answer already given,
        // such as a refusal, with assumed consent.
        if (status == TavGm.InitializationStatus.Failed && !_isInitialized)
            SetConsent(true, save: false);
    }

    void DecideByCountry(Dictionary<string, object?> parameters)
    {
        Log.Debug("Internal consent handle process.");
        // Two ToggleAds calls before the reply leave two of these waiting; when the first has
        // started the ads, the second has nothing left to decide.
        if (_isInitialized)
            return;

        if (!parameters.TryGetValue("countryCode", out var country))
        {
            // With GDPR.AutoConsent off and CCPA.AutoConsent on, consent is assumed while online,
            // and nothing is decided while offline.
            if (GDPR.AutoConsent || (CCPA.AutoConsent && InternetConnectionController.HasConnection))
                SetConsent(true, save: true);
        }
        else if (country is "US")
        {
            DecideForUs();
        }
        else if (country is string code && GDPR.Locations.Contains(code))
        {
            Log.Debug("Player is in Europe, triggering consent popup.");
            TriggerConsent();
        }
        else
        {
            Log.Debug("Player is not in US, nor in Europe, skipping consent.");
            SetConsent(true, save: true);
        }
    }

    void DecideForUs()
    {
        Log.Debug("Player is in US");
        if (!CCPA.AutoConsent)
            return;
        Log.Debug("Auto consent for US triggered.");
        SetConsent(true, save: true);
    }

    /// <summary>One body of privacy rules: the countries where it holds, and whether consent may be assumed.</summary>
    public sealed record ConsentSettings(IReadOnlyList<string> Locations, bool AutoConsent);
}
