using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>One row, as the views show it.</summary>
public record LeaderboardEntryModel(long PlayerId, string PlayerName, uint PlayerRank, float PlayerScore)
{
    public bool IsPlayer => PlayerId == TavGm.PlayerId;
}

/// <summary>This game's row, with its two pictures and the coins that its rank would earn.</summary>
public sealed record LeaderboardEntryModelQN(
    long PlayerId, string PlayerName, uint PlayerRank, float PlayerScore,
    int RankReward, Sprite FlagSprite, Sprite ProfilePicture)
    : LeaderboardEntryModel(PlayerId, PlayerName, PlayerRank, PlayerScore);
