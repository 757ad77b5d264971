/*
 * Keeps a rewarded video in stock and passes on the events of the one that plays. Load retries
 * itself until AdSupply fills it, and Show spends the video and loads the next.
 */
namespace Slingpop.StandIns;

/// <summary>Placeholder rewarded videos. The next one starts to load as soon as one is shown.</summary>
sealed class PlaceholderVideos(AdSupply supply) : IRewardedAds
{
    const float RetrySeconds = 2;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action<AdError>? ShowFailed;

    public event Action? Clicked;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsAvailable
    {
        get;
        private set
        {
            // Raised on each assignment, even when the value stays the same.
            field = value;
            AvailabilityChanged?.Invoke(value);
        }
    }

    public void Load() => supply.Load(() => IsAvailable = true, _ => AdSupply.After(RetrySeconds, Load));

    public void Show()
    {
        supply.Show(AdFormat.RewardedVideo, IsAvailable, OnStarted, error => ShowFailed?.Invoke(error));
        // With no video in stock, a load or its retry may still be under way, and going on would
        // start a second chain beside it.
        if (!IsAvailable)
            return;
        IsAvailable = false;
        Load();
    }

    void OnStarted(FullScreenAd ad)
    {
        ad.Picture.Clicked += () => Clicked?.Invoke();
        ad.Ended += () => Rewarded?.Invoke();
        ad.Closed += () => Closed?.Invoke();
        Opened?.Invoke();
    }
}
