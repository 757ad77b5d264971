namespace Slingpop.LocalBackend;

/// <summary>
/// The generated opponents that fill a board. Nothing of them is stored: they follow from the board's seed, and their
/// scores from the time.
/// </summary>
static class Rivals
{
    const int PictureCount = 12;
    const int LowestScore = 10;

    // Most rivals are casual and a few are devoted: early wins pass several at a time, and the top stays worth chasing.
    const double CasualShare = 0.35;
    const double DevotionExponent = 3;

    // Some rivals start fast and some finish strong, so they also overtake each other.
    const double EarliestPace = 0.6;
    const double LatestPace = 1.6;

    static readonly string[] Countries = ["US", "GB", "DE", "FR", "IT", "ES", "TR", "BR", "JP", "CN", "IN", "SE"];

    public static IEnumerable<Contestant> On(Board board, DateTimeOffset time)
    {
        var random = new Random((int)board.StartsAt.ToUnixTimeMilliseconds() ^ board.Id);
        var names = new RivalNames(random);
        var progress = board.ProgressAt(time);
        for (var index = 0; index < board.RivalCount; index++)
        {
            // One rival in each slice of the range leaves no gap so wide that a win passes nobody for long.
            var strength = (index + random.NextDouble()) / board.RivalCount;
            var pace = double.Lerp(EarliestPace, LatestPace, random.NextDouble());
            var country = board.Mode == BoardMode.Regional ? board.Region : Countries[random.Next(Countries.Length)];
            var profile = Contestant.ProfileOf(names.Next(), country, random.Next(PictureCount));
            yield return new Contestant(index + 1, Score(board, strength, Math.Pow(progress, pace)), profile);
        }
    }

    static long Score(Board board, double strength, double progress)
    {
        var finalScore = board.RivalTopScore * double.Lerp(Math.Pow(strength, DevotionExponent), strength, CasualShare);
        return LowestScore + (long)(finalScore * double.Lerp(board.Rules.RivalHeadStart, 1, progress));
    }
}
