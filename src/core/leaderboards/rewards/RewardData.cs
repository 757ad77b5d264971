namespace Slingpop.Leaderboards;

/// <summary>The rewards that the player has not claimed yet. Changes last only once they are saved.</summary>
public sealed class RewardData : Singleton<RewardData>
{
    const string UnclaimedKey = "reward_unclaimedRewards";
    const string StartUpIdsKey = "reward_lastStartUpIds";

    readonly ListStat<RewardDTO> _unclaimedRewards = new();

    public RewardData()
    {
        if (Prefs.Has(UnclaimedKey))
            _unclaimedRewards.Load(UnclaimedKey);
    }

    public ObservableList<RewardDTO> UnclaimedRewards => _unclaimedRewards.Get<ObservableList<RewardDTO>>();

    /// <summary>The ids of the rewards that the last initialize reply held, claimed or not.</summary>
    public string[] LastStartUpIds
    {
        get => Prefs.GetString(StartUpIdsKey).Split(',');
        set => Prefs.SetString(StartUpIdsKey, string.Join(',', value));
    }

    public void Save() => Prefs.SetString(UnclaimedKey, _unclaimedRewards.Current);
}
