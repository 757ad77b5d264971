/*
 * Hands the name and parameters from the base class to the engine's service unchanged, null
 * parameters included, and overrides OnImpressionTracked to report impressions as well.
 */
namespace TavrinServices;

/// <summary>Sends every event at once, parameters and all.</summary>
sealed class TavEngineAnalyticsConnector(IEngineAnalytics service) : TavAnalyticsConnectorBase
{
    protected override string ConnectorName => "Engine Analytics";

    protected override void Send(string eventName, Dictionary<string, object?>? parameters) =>
        service.SendCustomEvent(eventName, parameters);

    protected override void OnImpressionTracked(TavImpressionData impression)
    {
        // "Fullscreen" is sent as "Interstitial"; a unit with another name, such as "Banner", goes
        // out as it is.
        var contentType = impression.AdUnit == "Fullscreen" ? "Interstitial" : impression.AdUnit;
        try
        {
            Report("mobile_content_view", new() { ["content_type"] = contentType, ["currency_type"] = impression.Currency });
        }
        catch (Exception)
        {
            // The impression's other listeners must still hear of it.
            Log.Error("ImpressionData is invalid.", "OnImpressionTrackedEvent");
        }
    }
}
