/*
 * Records attribution calls in the event file and answers with made-up conversion data. The
 * setters and Initialize only gather values in _setUp, which Start writes as one event, so they
 * belong before it. Start then posts the delivery to the listener, which also creates the
 * installation id.
 */
using System.Text.Json.Nodes;

namespace Slingpop.StandIns;

/// <summary>Stands in for the attribution service, to which every installation came by itself.</summary>
public sealed class LoggedAttribution(EventFile file) : IAttribution
{
    const string Service = "attribution";
    const string InstallationIdKey = "standInAttributionId";

    readonly Dictionary<string, object?> _setUp = [];
    IConversionListener? _listener;

    public string InstallationId => Prefs.GetString(InstallationIdKey);

    public void SetDebugMode(bool isOn) => _setUp["debug"] = isOn;

    public void SetCustomerUserId(string userId) => _setUp["userId"] = userId;

    public void SetCollectsAndroidId(bool collects) => _setUp["collectsAndroidId"] = collects;

    public void Initialize(string developerKey, string appId, IConversionListener listener) =>
        (_setUp["appId"], _listener) = (appId, listener);

    public void Start()
    {
        file.Write(Service, "start", _setUp);
        MainThread.Post(DeliverConversionData);
    }

    /// <summary>
    /// Null values stay null, and the event is then written without a values member.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) =>
        file.Write(Service, name, values?.Select(static pair => KeyValuePair.Create(pair.Key, (object?)pair.Value)));

    void DeliverConversionData()
    {
        if (_listener is null)
            return;
        // Read before the id is stored: the first delivery finds none and reports true, and later
        // ones find the stored id and report false.
        var isFirstLaunch = InstallationId == "";
        if (isFirstLaunch)
            Prefs.SetString(InstallationIdKey, Guid.NewGuid().ToString());
        var data = new JsonObject { ["af_status"] = "Organic", ["is_first_launch"] = isFirstLaunch };
        _listener.OnConversionData(data.ToJsonString());
    }
}
