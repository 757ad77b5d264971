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
        CoroutineController.DoAfterFixedUpdate(Animate, ignoreTimeScale: true);
    }

    // A step after the popup is up; not at all if it has been closed meanwhile.
    void Animate()
    {
        if (Node.IsLive)
            Element.Animate(onComplete: () => DismissAfter(ClosingDelay));
    }
}
