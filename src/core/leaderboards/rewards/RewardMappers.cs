/*
 * Turns stored reward records into models with typed content, and back. The content's class
 * follows from the source type, and unreadable content becomes null rather than an exception, so
 * callers validate a model before showing it.
 */
namespace Slingpop.Leaderboards;

/// <summary>Reads a reward record.</summary>
public sealed class RewardDTOMapper : ObjectMapper<RewardDTO, RewardModel>
{
    public override RewardModel Map(RewardDTO source)
    {
        EngineLog.Info("source : " + source);
        EngineLog.Info("source.SourceType : " + source.SourceType);
        EngineLog.Info("source.SourceId : " + source.SourceId);
        return new RewardModel(source.SourceType, source.SourceId, ZorTypeMapper.Map<RewardDTO, CustomRewardBase?>(source));
    }
}

/// <summary>Writes a reward record.</summary>
public sealed class RewardDTOReverseMapper : ObjectMapper<RewardModel, RewardDTO>
{
    /// <summary>
    /// Null content is written as empty text, so the text it was read from does not come back.
    /// </summary>
    public override RewardDTO Map(RewardModel source) => new()
    {
        SourceType = source.SourceType,
        SourceId = source.SourceId,
        Reward = source.CustomReward is { } content ? Json.Write(content) : "",
    };
}

/// <summary>Reads the content of the rewards that this game knows; null for any other.</summary>
public sealed class RewardMapper : ObjectMapper<RewardDTO, CustomRewardBase?>
{
    /// <summary>
    /// The source is compared first, so text from an unknown one is not parsed.
    /// </summary>
    public override CustomRewardBase? Map(RewardDTO source) =>
        source.SourceType == RewardSourceType.Leaderboard && Json.TryRead<LeagueReward>(source.Reward, out var reward)
            ? reward
            : null;
}
