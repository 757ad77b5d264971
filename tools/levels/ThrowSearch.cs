namespace Slingpop.Tools;

/// <summary>Looks for a throw that earns three stars in one level, and that a hand could repeat.</summary>
sealed class ThrowSearch(GameDriver game, string entry)
{
    const float FinestStep = 0.25f;
    const int WidestMargin = 8;
    const int CandidatesWeighed = 12;

    // A full pull comes first: it is the one that a hand repeats best.
    static readonly (float Pull, float Step)[] Sweeps = [(1, 0.5f), (0.95f, 1), (0.9f, 1), (0.85f, 1), (0.8f, 1), (0.7f, 1)];

    readonly Dictionary<Throw, ThrowOutcome> _tried = [];

    public int Count => _tried.Count;

    public ThrowOutcome Try(Throw aim) =>
        _tried.TryGetValue(aim, out var known) ? known : _tried[aim] = PlainThrow.Play(game, entry, aim, LevelMarks.LongestWin);

    public bool IsRepeatable(Throw aim) => Wins(aim) && WinsOffBy(aim, LevelMarks.AngleTolerance);

    /// <summary>The stored throw while it holds; else the most forgiving one found; else the one that pops the most.</summary>
    public ThrowOutcome FindBest(Throw? stored, IEnumerable<ThrowOutcome> grid)
    {
        if (stored is { } kept && IsRepeatable(kept))
            return Try(kept);

        var rounds = Sweeps.Select(sweep => Enumerable.Range(0, (int)(360 / sweep.Step)).Select(i => Try(new(i * sweep.Step, sweep.Pull))));
        foreach (var round in rounds.Prepend(grid))
        {
            var candidates = round.Where(IsWin).Select(outcome => outcome.Throw).Where(IsRepeatable).Take(CandidatesWeighed).ToList();
            if (candidates.Count > 0)
                return Try(candidates.MaxBy(Margin));
        }
        return _tried.Values.OrderBy(outcome => outcome.Missed.Count).ThenBy(outcome => outcome.Seconds).First();
    }

    static bool IsWin(ThrowOutcome outcome) => outcome is { Stars: StarInfo.Three, Seconds: <= LevelMarks.LongestWin };

    bool Wins(Throw aim) => IsWin(Try(aim));

    bool WinsOffBy(Throw aim, float degrees) => Wins(aim with { Angle = aim.Angle - degrees }) && Wins(aim with { Angle = aim.Angle + degrees });

    int Margin(Throw aim) => Enumerable.Range(1, WidestMargin).TakeWhile(steps => WinsOffBy(aim, steps * FinestStep)).Count();
}
