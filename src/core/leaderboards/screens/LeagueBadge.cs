namespace Slingpop.Leaderboards;

/// <summary>Tells which league a board is. It hides on a board of any other mode.</summary>
/// <param name="emblems">From the lowest league up; the last one also serves all above it.</param>
public sealed class LeagueBadge(Image emblem, Text caption, IReadOnlyList<Sprite> emblems) : Component
{
    public void Show(LeaderboardParams board)
    {
        Node.IsActive = board.Mode == LeaderboardMode.League;
        emblem.Sprite = emblems[(int)Math.Clamp(board.LeagueLevel, 1, emblems.Count) - 1];
        caption.Value = $"League {board.LeagueLevel}";
    }
}
