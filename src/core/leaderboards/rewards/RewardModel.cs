namespace Slingpop.Leaderboards;

/// <summary>A reward with its content read.</summary>
/// <param name="CustomReward">Null when the source is unknown or its text cannot be read.</param>
public sealed record RewardModel(int SourceType, int SourceId, CustomRewardBase? CustomReward)
{
    public string GetId() => RewardDTO.IdOf(SourceType, SourceId);

    public bool Validate() => CustomReward?.Validate() == true;
}
