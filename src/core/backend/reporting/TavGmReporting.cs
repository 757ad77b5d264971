/*
 * Posts facts about the player to the backend: the advertising id, the attribution, the push token
 * and the A/B test group. Ad views are handed on to the session reporter that it owns. Each fact
 * has a coroutine that checks its preconditions, posts, and waits for the reply; apart from the
 * A/B test, success is remembered in a flag of the config and failure goes to TavGm.RetryLater.
 * The advertising id needs no call from the game, since the constructor subscribes to the events
 * that bring it.
 */
using Slingpop.Engine.Devices;
using TavrinGM.Models;
using TavrinServices;

namespace TavrinGM;

/// <summary>Tells the backend what is learned about the player after the registration, and which ads were seen.</summary>
public sealed class TavGmReporting
{
    static readonly TavLog Log = new(nameof(TavGm), DebugLevels.Debug);

    readonly TavGmSessionReporting _sessionReporting;

    internal TavGmReporting()
    {
        TavGmConfig.AdvertisingIdReceived += OnAdvertisingIdReceived;
        // With any other status the player's answer is already known, so there is no change to
        // wait for.
        if (TavGmIDFAController.IDFAAuthorizationStatus == IDFAAuthorizationStatus.NotDetermined)
            TavGmIDFAController.AuthorizationStatusChanged += OnAuthorizationStatusChanged;
        _sessionReporting = new TavGmSessionReporting();
    }

    static TavGmConfig Config => TavGm.Config;

    public void SaveAdWatched(ImpressionData impressionData) => _sessionReporting.SaveAdWatched(impressionData);

    /// <summary>Counts an ad whose network and revenue are unknown.</summary>
    public void SaveAdWatched(AdFormat adFormat) => _sessionReporting.SaveAdWatched(adFormat);

    /// <summary>
    /// Sends <see cref="TavGmConfig.ConversionData"/>, once for an install. Call it when the client is initialized.
    /// </summary>
    public void UpdatePlayerAttribution() => CoroutineController.StartCoroutine(UpdatePlayerAdjustAttributionRoutine());

    /// <summary>Sends the token, once for an install. The push service's id is never sent, only kept for a retry.</summary>
    public void UpdatePushToken(string? pushToken, string? oneSignalId) =>
        TavGm.DoAfterInitialized(() => CoroutineController.StartCoroutine(UpdatePushTokenRoutine(pushToken, oneSignalId)));

    /// <summary>One try. The callback hears whether it worked, and nothing while the client is not initialized.</summary>
    public void UpdateAbTestAttributes(int abTestId, int abTestGroup, Action<bool>? callback = null) =>
        CoroutineController.StartCoroutine(UpdateAbTestAttributesCoroutine(abTestId, abTestGroup, callback));

    /// <summary>
    /// Logs the error when the condition holds and hands the condition back, so that guards can be
    /// joined with ||. The first one that holds ends the chain, and so a refused call logs one
    /// error.
    /// </summary>
    static bool Refuses(bool condition, string error, string prefix = "")
    {
        if (condition)
            Log.Error(error, prefix);
        return condition;
    }

    static bool IsTooEarlyFor(string routine) => Refuses(!TavGm.IsInitialized, TavGmHelper.NotInitializedError, routine);

    /// <summary>
    /// The first-session flag is read only after initialization. Passing false lets the flag of an
    /// id already sent stop a second post.
    /// </summary>
    static void OnAdvertisingIdReceived() => TavGmControllerBase.DoAfterInitialized(static () =>
    {
        if (Config.IsFirstSession)
            UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: false);
        else
            Log.Debug("Not First Session, Skip Advertiser Id Update");
    });

    static void OnAuthorizationStatusChanged(IDFAAuthorizationStatus status)
    {
        // One answer is enough, so the handler removes itself whatever the answer was.
        TavGmIDFAController.AuthorizationStatusChanged -= OnAuthorizationStatusChanged;
        // Passing true makes the id go out even if one was already marked as sent before the
        // player agreed.
        if (status == IDFAAuthorizationStatus.Authorized)
            UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated: true);
    }

    static void UpdatePlayerAdvertisingId(bool skipAdvertisingIdUpdated) =>
        CoroutineController.StartCoroutine(ReportAdvertisingIdCoroutine(skipAdvertisingIdUpdated));

    static IEnumerator<Wait> ReportAdvertisingIdCoroutine(bool skipAdvertisingIdUpdated)
    {
        // A null or empty id, or the device's marker for having none, ends the routine quietly:
        // there is nothing to send and nothing to retry.
        if (Config.AdvertisingId is not ({ Length: > 0 } and not Device.NoAdvertisingId and var advertisingId))
            yield break;
        if (IsTooEarlyFor(nameof(ReportAdvertisingIdCoroutine)))
        {
            // Being early only postpones this report. The routine later runs from its top, so the
            // id and the flag are read afresh.
            TavGm.DoAfterInitialized(TryAgain);
            yield break;
        }
        if (!skipAdvertisingIdUpdated && Config.IsAdvertisingIdUpdated)
        {
            Log.Info("Advertising Id is ALREADY Sent!");
            yield break;
        }

        var call = TavGm.Post("/updatePlayerAdvertiserId", TavGm.CreatePlayerRequest().Add("advertiserId", advertisingId));
        Log.Debug("Sending updatePlayerAdvertiserId request");
        yield return call.Done;

        if (call.Reply.IsOk)
        {
            Log.Debug("Player Advertising Id is updated successfully");
            // Set only after a good reply. A failed post leaves the flag as it was, so that it
            // does not block the retry.
            Config.IsAdvertisingIdUpdated = true;
        }
        else
        {
            Log.Error("Player Advertising Id could NOT be updated! Retrying...");
            TavGm.RetryLater(TryAgain);
        }

        // Carries the caller's choice into each new try. Otherwise a retry after the player's
        // consent could be stopped by the flag of an earlier send.
        void TryAgain() => UpdatePlayerAdvertisingId(skipAdvertisingIdUpdated);
    }

    IEnumerator<Wait> UpdatePlayerAdjustAttributionRoutine()
    {
        // A call that comes too early is dropped here, not postponed as the advertising id is, so
        // the caller has to wait for the initialization.
        if (IsTooEarlyFor(nameof(UpdatePlayerAdjustAttributionRoutine)))
            yield break;
        var conversionData = Config.ConversionData ?? "";
        if (Refuses(conversionData.Length == 0, "Conversion Data is EMPTY!")
            || Refuses(Config.IsAttributionUpdated, "Player Attribution data is ALREADY updated!"))
            yield break;

        var form = TavGm.CreatePlayerRequest().Add("conversionData", conversionData);
        var call = TavGm.Post("/updatePlayerAppsFlyerAttributes", form);
        Log.Debug("Sending UpdatePlayerAppsFlyerAttributes request");
        yield return call.Done;

        // A good status alone does not do, because the attribution is read from the result in the
        // reply's text. A reply without a usable result is retried like a failed one.
        if (call.Reply.IsOk && TavGmHelper.GetServerResult(call.Reply.Text, out var attribution))
        {
            StoreAttribution(attribution);
        }
        else
        {
            Log.Error($"UpdatePlayerAppsFlyerAttribution FAILED!\n{call.Reply.Details()}");
            TavGm.RetryLater(UpdatePlayerAttribution);
        }
    }

    static void StoreAttribution(Dictionary<string, object?> attribution)
    {
        Config.IsAttributionUpdated = true;
        Config.RefSource = Read("refSource", Config.RefSource);
        Config.RefCampaign = Read("refCampaign", Config.RefCampaign);
        Config.RefAdGroup = Read("refAdGroup", Config.RefAdGroup);
        Config.RefCreative = Read("refCreative", Config.RefCreative);
        Log.Debug($"Player Attribution data is updated successfully:\nRefSource:{Config.RefSource}\n"
            + $"RefCampaign:{Config.RefCampaign}\nRefAdGroup:{Config.RefAdGroup}\nRefCreative:{Config.RefCreative}");

        // A key that is present with null clears the stored value, while a missing key or a value
        // that is not a string keeps it. A reply with refSource null and refCampaign 5 thus
        // empties RefSource and leaves RefCampaign alone.
        string? Read(string key, string? stored) =>
            attribution.TryGetValue(key, out var value) && value is null or string ? (string?)value : stored;
    }

    IEnumerator<Wait> UpdatePushTokenRoutine(string? pushToken, string? oneSignalId)
    {
        // Turns null into an empty text, so that one length check refuses both.
        pushToken ??= "";
        if (Refuses(pushToken.Length == 0, "Push token can NOT be empty")
            || Refuses(Config.IsPushTokenSent, "PushToken is ALREADY updated!", nameof(UpdatePushTokenRoutine)))
            yield break;

        var call = TavGm.Post("/updatePlayerPushAttributes", TavGm.CreatePlayerRequest().Add("pushToken", pushToken));
        yield return call.Done;

        if (call.Reply.IsOk && TavGmHelper.GetServerResult(call.Reply.Text, out _))
        {
            Log.Debug("Push Token is updated successfully");
            Config.IsPushTokenSent = true;
        }
        else
        {
            Log.Error($"Push Attributes Update FAILED!\n{call.Reply.Details()}");
            // The retry goes through the public method, so it waits for the initialization again
            // and is refused if a token was marked as sent in the meantime.
            TavGm.RetryLater(() => UpdatePushToken(pushToken, oneSignalId));
        }
    }

    static IEnumerator<Wait> UpdateAbTestAttributesCoroutine(int abTestId, int abTestGroup, Action<bool>? callback)
    {
        if (IsTooEarlyFor(nameof(UpdateAbTestAttributesCoroutine)))
            yield break;

        var form = TavGm.CreatePlayerRequest().Add("abTestId", abTestId).Add("abTestGroup", abTestGroup);
        var call = TavGm.Post("/updatePlayerAbTestAttributes", form);
        Log.Debug("Sending updatePlayerAbTestAttributes request");
        yield return call.Done;

        if (call.Reply.IsOk)
            Log.Debug("AB Test Attributes is updated successfully");
        else
            Log.Error("AB Test update FAILED!");
        // Runs after a failure too. There is no retry here, so a caller who wants another try has
        // to start it from this answer.
        callback?.Invoke(call.Reply.IsOk);
    }
}
