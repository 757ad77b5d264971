namespace Slingpop.LocalBackend;

/// <summary>One season of one board. Only who and when is stored: its rules follow the settings of the present run.</summary>
sealed record Board(int Id, BoardMode Mode, string Region, int Level, DateTimeOffset StartsAt, LeaderboardSettings Rules)
{
    public const int LowestLevel = 1;
    const int NoZone = -1;
    const double GrowthPerLevel = 0.5;

    public DateTimeOffset EndsAt => StartsAt + Rules.SeasonLength;
    public int RivalCount => Kind.Rivals;
    public double RivalTopScore => Kind.RivalTopScore * LevelFactor;
    public int TotalReward => (int)(Kind.TotalReward * LevelFactor);
    public int RewardedPlayers => Kind.RewardedPlayers;

    /// <summary>The last rank that goes up a league.</summary>
    public int PromotionRank => Promotes ? Rules.PromotedPlayers : NoZone;

    /// <summary>
    /// Where the client puts the relegation line: an index into its list, which by then holds the promotion line as well.
    /// </summary>
    public int RelegationRank => Relegates ? LastSafeRank + (Promotes ? 1 : 0) : NoZone;

    BoardSettings Kind => Mode switch
    {
        BoardMode.World => Rules.World,
        BoardMode.Regional => Rules.Regional,
        _ => Rules.League,
    };

    double LevelFactor => 1 + GrowthPerLevel * (Level - LowestLevel);
    bool Promotes => Mode == BoardMode.League && Level < Rules.LeagueCount;
    bool Relegates => Mode == BoardMode.League && Level > LowestLevel && Rules.RelegatedPlayers > 0;

    // However small the board, at least one row lies between the two zones.
    int LastSafeRank => Math.Max(RivalCount + 1 - Rules.RelegatedPlayers, Rules.PromotedPlayers + 1);

    /// <summary>How much of the season has passed, from 0 to 1.</summary>
    public double ProgressAt(DateTimeOffset time) => Math.Clamp((time - StartsAt) / Rules.SeasonLength, 0, 1);

    public int LevelAfterFinishing(int rank)
    {
        if (Promotes && rank <= PromotionRank)
            return Level + 1;
        return Relegates && rank > LastSafeRank ? Level - 1 : Level;
    }
}
