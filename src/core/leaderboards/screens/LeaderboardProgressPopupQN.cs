namespace Slingpop.Leaderboards;

/// <summary>Shows the player's climb in their league, and closes by itself.</summary>
public sealed class LeaderboardProgressPopupQN : PopupView
{
    public required LeaderboardProgressElement Element { get; init; }

    /// <summary>Real seconds for which the new standings stay.</summary>
    public float ClosingDelay { get; init; } = 1;

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        Element.Set(((LeaderboardProgressPopupParams)popupParams).LeaderboardData);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        Element.Animate(onComplete: () => DismissAfter(ClosingDelay));
    }
}
