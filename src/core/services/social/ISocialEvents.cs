namespace TavrinServices;

/// <summary>A social network's outside service for app events. It calls back on the main thread.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <param name="finished">Called whether or not it worked.</param>
    /// <param name="gameShownChanged">The service has put something of its own over the game, or taken it away.</param>
    void Initialize(Action finished, Action<bool> gameShownChanged);

    void SetAdvertiserTracking(bool isOn);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency);
}
