/*
 * Fills the shared mapper table that the leaderboard code looks up by source and target type. Some
 * mappers call others through the same table while mapping.
 */
namespace Slingpop.Leaderboards;

/// <summary>The mappers that this game uses for its leaderboards and their rewards.</summary>
public static class LeaderboardMappers
{
    /// <summary>Called once, before the scene loads.</summary>
    public static void Register()
    {
        ZorTypeMapper.RegisterMapper<LeaderboardInfoDTO, LeaderboardInfo, LeaderboardInfoMapper>();
        ZorTypeMapper.RegisterMapper<LeaderboardRankingDTO, LeaderboardRankingData, LeaderboardRankingMapperQN>();
        // Relies on the ranking mapper above, which it calls for all but the previous rank, and
        // which in turn needs the string-to-profile mapper.
        ZorTypeMapper.RegisterMapper<IncreaseScoreDTO, LeaderboardRankingData, IncreaseScoreMapperQN>();
        ZorTypeMapper.RegisterMapper<string, LeaderboardProfileQN?, LeaderboardProfileMapperQN>();
        ZorTypeMapper.RegisterMapper<LeaderboardProfileQN, string, LeaderboardProfileUnmapperQN>();
        ZorTypeMapper.RegisterMapper<RewardDTO, CustomRewardBase?, RewardMapper>();
        ZorTypeMapper.RegisterMapper<RewardDTO, RewardModel, RewardDTOMapper>();
        ZorTypeMapper.RegisterMapper<RewardModel, RewardDTO, RewardDTOReverseMapper>();
    }
}
