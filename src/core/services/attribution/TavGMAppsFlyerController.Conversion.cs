/*
 * Takes in conversion data from the attribution service, stores a trimmed copy at the first launch
 * and decides whether the session counts as a deeplink session. OnConversionData does the parsing
 * and ApplyStatus the rest: it keeps the status, asks for the player's attribution to be updated
 * unless that has been done, and then raises DeeplinkCheckCompleted. The other three callbacks
 * only log, so a failure does not complete the check.
 */
using TavrinGM;

namespace TavrinServices;

public sealed partial class TavGMAppsFlyerController : IConversionListener
{
    static readonly string[] ExcludedFieldList =
    [
        "click_time", "is_branded_link", "ts", "agency", "http_referrer", "af_cpi", "cost_cents_USD", "is_universal_link",
        "install_time", "iscache", "af_click_lookback", "af_r", "clickid", "is_first_launch", "redirect_response_data",
        "orig_cost", "match_type", "retargeting_conversion_type", "af_message",
    ];

    string _afStatus = "";

    /// <summary>Conversion data has been handled; true when it had a status.</summary>
    public event Action<bool>? DeeplinkCheckCompleted;

    public bool IsDeeplinkCheckCompleted { get; private set; }

    /// <summary>True also while no status has come.</summary>
    public bool IsDeeplinkSession => _afStatus != "Organic";

    public void OnConversionData(string data)
    {
        var fields = Json.ParseObject(data) ?? [];
        // Has to be read before the loop, which removes this field. Only a boolean true counts; a
        // missing field or the text "true" does not.
        var isFirstLaunch = fields.GetValueOrDefault("is_first_launch") is true;
        foreach (var excluded in ExcludedFieldList)
            fields.Remove(excluded);
        // An id that is already in the data is kept.
        fields.TryAdd("appsFlyerId", service.InstallationId);

        if (isFirstLaunch)
        {
            Log.Debug("First Launch, writing conversion data");
            TavGm.Config.ConversionData = Json.Write(fields);
        }
        ApplyStatus(fields.GetValueOrDefault("af_status") as string ?? "");
    }

    public void OnConversionDataFailed(string error) => Log.Debug("No conversion data: " + error);

    public void OnAppOpenAttribution(string data) => Log.Debug("App-open attribution: " + data);

    public void OnAppOpenAttributionFailed(string error) => Log.Debug("No app-open attribution: " + error);

    /// <summary>
    /// "Organic" makes IsDeeplinkSession false and raises the event with true; an empty status
    /// makes it true and raises the event with false.
    /// </summary>
    void ApplyStatus(string status)
    {
        _afStatus = status;
        Log.Info(IsDeeplinkSession ? "Valid Deeplink is FOUND!" : "Valid deeplink could NOT be found!");
        if (TavGm.Config.IsAttributionUpdated)
            Log.Debug("Attribution is ALREADY updated!");
        else
            TavGm.DoAfterInitialized(static () => TavGm.Reporting.UpdatePlayerAttribution());

        // Set before the event, so that a listener that reads it finds true.
        IsDeeplinkCheckCompleted = true;
        DeeplinkCheckCompleted?.Invoke(status != "");
    }
}
