using Slingpop.Leaderboards;

namespace TavrinUtils;

/// <summary>
/// Finds the mapper from one exact type to another, so that no caller names a mapper class. The table is filled once,
/// when the class is first touched, from the fixed list of the leaderboards and their rewards, and is only read after.
/// </summary>
public static class ZorTypeMapper
{
    static readonly Dictionary<(Type Source, Type Target), Func<ObjectMapper>> _mappersDictionary = [];

    static ZorTypeMapper() => PopulateMappers();

    /// <summary>A new mapper, or null when the pair is not registered.</summary>
    public static ObjectMapper<TSource, TTarget>? GetMapper<TSource, TTarget>() =>
        _mappersDictionary.GetValueOrDefault((typeof(TSource), typeof(TTarget)))?.Invoke() as ObjectMapper<TSource, TTarget>;

    /// <exception cref="InvalidOperationException">The pair is not registered.</exception>
    public static TTarget Map<TSource, TTarget>(TSource source) => GetMapper<TSource, TTarget>() is { } mapper
        ? mapper.Map(source)
        : throw new InvalidOperationException($"No mapper turns {typeof(TSource)} into {typeof(TTarget)}.");

    static void PopulateMappers()
    {
        RegisterMapper<LeaderboardInfoDTO, LeaderboardInfo, LeaderboardInfoMapper>();
        RegisterMapper<LeaderboardRankingDTO, LeaderboardRankingData, LeaderboardRankingMapperQN>();
        RegisterMapper<IncreaseScoreDTO, LeaderboardRankingData, IncreaseScoreMapperQN>();
        RegisterMapper<string, LeaderboardProfileQN?, LeaderboardProfileMapperQN>();
        RegisterMapper<LeaderboardProfileQN, string, LeaderboardProfileUnmapperQN>();
        RegisterMapper<RewardDTO, CustomRewardBase?, RewardMapper>();
        ZorRewardsMappingConfig.RegisterBaseRewardTypeMappers();
    }

    // A pair registered twice fails with the dictionary's own error.
    static void RegisterMapper<TSource, TTarget, TMapper>() where TMapper : ObjectMapper<TSource, TTarget>, new() =>
        _mappersDictionary.Add((typeof(TSource), typeof(TTarget)), static () => new TMapper());

    /// <summary>The reward plug-in's part of the list.</summary>
    static class ZorRewardsMappingConfig
    {
        public static void RegisterBaseRewardTypeMappers()
        {
            RegisterMapper<RewardDTO, RewardModel, RewardDTOMapper>();
            RegisterMapper<RewardModel, RewardDTO, RewardDTOReverseMapper>();
        }
    }
}
