/*
 * Keeps the ready flag and the events of the ad between levels, while AdSupply decides how loads
 * and shows turn out. Load sets the flag, and Show spends it.
 */
namespace Slingpop.StandIns;

/// <summary>Placeholder ads between levels.</summary>
sealed class PlaceholderInterstitials(AdSupply supply) : IInterstitialAds
{
    public event Action? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Shown;

    public event Action<AdError>? ShowFailed;

    public event Action? Closed;

    public bool IsReady { get; private set; }

    public void Load() => supply.Load(OnLoaded, error => LoadFailed?.Invoke(error));

    public void Show()
    {
        supply.Show(AdFormat.Interstitial, IsReady, OnStarted, error => ShowFailed?.Invoke(error));
        // Cleared after the call has read it, whatever the outcome, so another ad needs another
        // Load.
        IsReady = false;
    }

    void OnLoaded()
    {
        IsReady = true;
        Loaded?.Invoke();
    }

    void OnStarted(FullScreenAd ad)
    {
        ad.Closed += () => Closed?.Invoke();
        Shown?.Invoke();
    }
}
