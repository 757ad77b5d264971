/*
 * Activates the social network's service once it is initialized and the tracking status is known,
 * and passes on events and ad revenue. Initialize either goes straight to
 * ActivateWhenAuthorizationIsKnown or arrives there through OnInitializeFinished. That method
 * calls Activate at once, or hooks it to the next status change. Ad impressions reach
 * OnImpressionTracked by a subscription made in both cases.
 */
using TavrinGM;
using TavrinGM.Models;

namespace TavrinServices;

/// <summary>Tells the social network of the app's start, the levels reached, and each ad's revenue as a purchase.</summary>
public static class TavFacebookController
{
    static readonly TavLog Log = new(nameof(TavFacebookController), DebugLevels.Debug);

    static ISocialEvents Service { get => field ?? throw new InvalidOperationException("No social service is set."); set; }

    /// <summary>Called once, before the scene loads.</summary>
    public static void Initialize(ISocialEvents service)
    {
        Service = service;
        if (service.IsInitialized)
        {
            ActivateWhenAuthorizationIsKnown();
            Log.Debug("Facebook SDK is already INITIALIZED!");
        }
        else
        {
            // Game time stops while the service covers the game, and is set to 1 when the game is
            // shown again.
            service.Initialize(OnInitializeFinished, static isGameShown => Time.Scale = isGameShown ? 1 : 0);
            Log.Debug("Initializing Facebook SDK");
        }
        TavAd.ImpressionTracked += OnImpressionTracked;
    }

    public static void SendCustomEvent(string eventKey, Dictionary<string, object?>? customParameters = null)
    {
        Log.Debug("Sending custom event: " + eventKey);
        Service.LogAppEvent(eventKey, customParameters);
    }

    public static void SendLevelReachedEvent(int levelReached)
    {
        Log.Debug("Sending level reached event: " + levelReached);
        SendCustomEvent($"level_reached_{levelReached}");
    }

    /// <summary>
    /// A rewarded ad gives two events, rewarded_watched and a purchase; others give the purchase
    /// alone. The amount is revenue times the multiplier, so 0.02 at a multiplier of 3 is logged as
    /// 0.06.
    /// </summary>
    public static void OnImpressionTracked(TavImpressionData impression)
    {
        if (impression.AdUnit.Contains("rewarded", StringComparison.OrdinalIgnoreCase))
            SendCustomEvent("rewarded_watched");

        var amount = (float)(impression.Revenue * TavAd.RevenueMultiplier);
        Log.Debug($"Platform: Android, Amount: {amount} (x{TavAd.RevenueMultiplier}), Network: {impression.AdNetwork}"
            + $", AdUnit: {impression.AdUnit}");
        Service.LogPurchase(amount, TavAd.Currency);
    }

    static void OnInitializeFinished()
    {
        Log.Debug($"Facebook initialize result: {Service.IsInitialized}");
        if (Service.IsInitialized)
            ActivateWhenAuthorizationIsKnown();
        else
            Log.Error("Failed to Initialize the Facebook SDK");
    }

    static void ActivateWhenAuthorizationIsKnown()
    {
        var status = TavGmIDFAController.IDFAAuthorizationStatus;
        if (status != IDFAAuthorizationStatus.NotDetermined)
        {
            Activate(status);
            return;
        }
        Log.Debug("Wait for authorization!");
        TavGmIDFAController.AuthorizationStatusChanged += Activate;
    }

    static void Activate(IDFAAuthorizationStatus status)
    {
        // Unhooks itself so that later status changes do not activate again; after a direct call
        // there is nothing to remove and this does nothing. A refusal turns advertiser tracking
        // off, but the app is still activated.
        TavGmIDFAController.AuthorizationStatusChanged -= Activate;
        Service.SetAdvertiserTracking(status is IDFAAuthorizationStatus.NotNecessary or IDFAAuthorizationStatus.Authorized);
        Service.ActivateApp();
        Log.Info("Facebook activated");
    }
}
