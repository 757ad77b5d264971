/*
 * Listens to the static events of TavAnalyticsController and turns them into an event name with
 * parameters, which Report logs and hands to the subclass's Send. The constructor only waits for
 * AnalyticsControllerInitialized, so a connector has to be created before the hub raises that
 * event, or it hears nothing. An impression takes its own path through OnImpressionTracked, which
 * does nothing unless overridden.
 */
namespace TavrinServices;

/// <summary>Turns the hub's events into the calls of one analytics service.</summary>
abstract class TavAnalyticsConnectorBase
{
    protected static readonly TavLog Log = new(nameof(TavAnalyticsConnectorBase), DebugLevels.Debug);

    protected TavAnalyticsConnectorBase() => TavAnalyticsController.AnalyticsControllerInitialized += InitializeConnector;

    protected abstract string ConnectorName { get; }

    /// <summary>
    /// An override has to call this one, as the subscriptions to the hub are made here.
    /// </summary>
    protected virtual void InitializeConnector()
    {
        Log.Debug($"Connector for {ConnectorName} initializing.");
        // The value to sum is dropped here; Send receives the name and the parameters only.
        TavAnalyticsController.ReportSent += (eventName, _, parameters) => Report(eventName, parameters);
        TavAnalyticsController.InterstitialAttempted += OnInterstitialAttempted;
        TavAnalyticsController.AdStarted += OnAdStarted;
        TavAnalyticsController.AdRequestResult += OnAdRequestResult;
        TavAnalyticsController.RewardedVideoFinished += OnRewardedVideoFinished;
        TavAnalyticsController.ImpressionTracked += OnImpressionTracked;
        Log.Debug($"{ConnectorName} Connector listening...");
    }

    protected abstract void Send(string eventName, Dictionary<string, object?>? parameters);

    protected virtual void OnImpressionTracked(TavImpressionData impression) { }

    protected void Report(string eventName, Dictionary<string, object?>? parameters = null)
    {
        Log.Debug("Trying to send custom event report with " + ConnectorName);
        Send(eventName, parameters);
    }

    void OnInterstitialAttempted() => Report(AdEventNames.InterstitialAttempt);

    void OnAdStarted(AdFormat format)
    {
        if (AdEventNames.StartOf(format) is { } eventName)
            Report(eventName);
    }

    /// <summary>
    /// The arguments can go unused, since the hub forwards this event only for a filled banner.
    /// </summary>
    void OnAdRequestResult(AdFormat format, AdNetworkResult result) => Report(AdEventNames.BannerWatched);

    void OnRewardedVideoFinished(string videoSource, AdUserResult result) =>
        Report(AdEventNames.RewardedVideoDetails, new() { ["Reason"] = videoSource, ["Result"] = result });
}
