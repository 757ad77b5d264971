namespace Slingpop.Leaderboards;

/// <summary>Where the backend's rewards come in, as the text of a JSON array. One that cannot be read is thrown back.</summary>
public sealed class ZorGmRewards
{
    public void PushRewardData(string rewardsData) => Push(RewardCollectionDTO.Read(rewardsData).Rewards);

    /// <summary>
    /// The same for an initialize reply. A backend offers those again at each start until it hears from the leaderboards,
    /// so what the last start took is passed over: it may have been paid since.
    /// </summary>
    public void PushStartUpRewardData(string rewardsData)
    {
        var offered = RewardCollectionDTO.Read(rewardsData).Rewards;
        var taken = RewardData.Instance.LastStartUpIds;
        RewardData.Instance.LastStartUpIds = Array.ConvertAll(offered, static reward => reward.GetId());
        Push(offered.Where(reward => !taken.Contains(reward.GetId())));
    }

    static void Push(IEnumerable<RewardDTO> rewards)
    {
        ZorRewardsController.AddRewards(rewards);
        ZorRewardsController.NotifyRewards();
    }
}
