/*
 * Turns the wire form of a season into the game's own, field by field, converting the expiry time,
 * the mode and the nested reward text.
 */
namespace Slingpop.Leaderboards;

/// <summary>Reads a board's description. A pot that cannot be read is an empty one.</summary>
public sealed class LeaderboardInfoMapper : ObjectMapper<LeaderboardInfoDTO, LeaderboardInfo>
{
    /// <summary>
    /// The unchecked cast lets an unknown mode through without throwing: 4294967295 becomes -1.
    /// </summary>
    public override LeaderboardInfo Map(LeaderboardInfoDTO source) => new()
    {
        Id = source.Id,
        ExpiresOn = DateTimeExtensions.FromUnixTimestamp(source.ExpiresOn),
        Level = source.Level,
        GameId = source.GameId,
        Mode = (LeaderboardMode)unchecked((int)source.Mode),
        Region = source.Region,
        TotalReward = Json.TryRead<TotalReward>(source.TotalReward, out var pot) ? pot : default,
        RewardedPlayerCount = source.RewardedPlayerCount,
        PromotionRank = source.PromotionRank,
        RelegationRank = source.RelegationRank,
    };
}
