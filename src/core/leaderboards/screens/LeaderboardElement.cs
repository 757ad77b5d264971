/*
 * Switches between two states by the board's IsAvailable: the list with its header, or the text
 * that asks to try again. Initialize sets both sides on each call, so a page can be reused for
 * another board.
 */
namespace Slingpop.Leaderboards;

/// <summary>One page of the leaderboard popup: a board's list under its header, or a plea to try again.</summary>
public sealed class LeaderboardElement : Component
{
    public required LeaderboardScrollWrapper Scroller { get; init; }

    public required Node TryAgainText { get; init; }

    public required Node TopTextContainer { get; init; }

    public required RemainingTimeElement RemainingTimeElement { get; init; }

    public required LeagueBadge LeagueBadge { get; init; }

    public void Initialize(LeaderboardParams data)
    {
        Scroller.Node.IsActive = TopTextContainer.IsActive = data.IsAvailable;
        TryAgainText.IsActive = !data.IsAvailable;
        if (!data.IsAvailable)
        {
            // Drops the rows of the board shown before; the badge and the countdown are left as
            // they were.
            Scroller.ClearAll();
            return;
        }
        LeagueBadge.Show(data);
        RemainingTimeElement.Initialize(data.ExpireDateTime);
        Scroller.Initialize(data.LeaderboardEntryData, data.PlayerIndex, data.Zones);
    }
}
