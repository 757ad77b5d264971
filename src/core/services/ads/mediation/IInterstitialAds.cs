namespace TavrinServices;

/// <summary>The mediation's full-screen ads. Each has to be loaded before it is shown.</summary>
public interface IInterstitialAds
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Shown;

    event Action<AdError>? ShowFailed;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
