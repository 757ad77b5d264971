namespace TavrinServices;

/// <summary>The mediation's rewarded videos, which it loads by itself.</summary>
public interface IRewardedAds
{
    event Action<bool>? AvailabilityChanged;

    event Action? Opened;

    event Action<AdError>? ShowFailed;

    event Action? Clicked;

    /// <summary>May come a moment after <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsAvailable { get; }

    void Show();
}
