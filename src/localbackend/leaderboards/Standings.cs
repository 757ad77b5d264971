namespace Slingpop.LocalBackend;

/// <summary>A board's rows at one moment, best first. A player wins a tie with a rival.</summary>
sealed class Standings(Board board, IEnumerable<Contestant> players, IEnumerable<Contestant> rivals)
{
    readonly List<Contestant> rows = [.. players.Concat(rivals).OrderByDescending(row => row.Score)];

    public Board Board => board;

    public IEnumerable<(int Rank, Contestant Row)> Ranked => rows.Select((row, index) => (index + 1, row));

    public int RankOf(long playerId) => rows.FindIndex(row => row.Id == playerId) + 1;
}
