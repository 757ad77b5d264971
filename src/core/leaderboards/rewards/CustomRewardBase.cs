namespace Slingpop.Leaderboards;

/// <summary>The content of a reward. Its JSON is the reward text that the backend sends.</summary>
public abstract class CustomRewardBase
{
    /// <summary>Its parts, each one of the <see cref="RewardTypes"/> and an amount.</summary>
    public abstract IEnumerable<(string RewardType, float RewardValue)> Enumerate();

    /// <summary>Equal for two rewards that are for the same thing and may be merged.</summary>
    public abstract string GetDescriptor();

    /// <summary>Whether it may be shown.</summary>
    public abstract bool Validate();

    /// <summary>Adds a reward of the same descriptor into this one.</summary>
    public abstract void Merge(CustomRewardBase similarReward);
}
