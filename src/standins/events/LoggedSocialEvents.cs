/*
 * Writes the social network's events to the event file under one service name. Initialize finishes
 * through a posted callback, and the tracking flag is kept until ActivateApp records it.
 */
namespace Slingpop.StandIns;

/// <summary>Stands in for the social network's app events.</summary>
public sealed class LoggedSocialEvents(EventFile file) : ISocialEvents
{
    const string Service = "social";

    bool _isTracking;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action finished, Action<bool> gameShownChanged) => MainThread.Post(() =>
    {
        // Set before the callback, so that code run from finished already sees the service as
        // initialized.
        IsInitialized = true;
        finished();
    });

    public void SetAdvertiserTracking(bool isOn) => _isTracking = isOn;

    public void ActivateApp() => file.Write(Service, "activate", [new("advertiserTracking", _isTracking)]);

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        file.Write(Service, name, parameters);

    public void LogPurchase(float amount, string currency) =>
        file.Write(Service, "purchase", [new("amount", amount), new("currency", currency)]);
}
