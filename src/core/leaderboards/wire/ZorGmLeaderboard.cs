using System.Globalization;
using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>The client of the backend's leaderboards. Once made, it starts them from the backend's initialize reply.</summary>
public sealed partial class ZorGmLeaderboard : Singleton<ZorGmLeaderboard>
{
    const string BoardsKey = "leaderboards";
    const string RewardsKey = "rewards";
    const string CountryKey = "countryCode";

    static readonly TavLog Log = new(nameof(ZorGmLeaderboard), DebugLevels.Debug);

    LeaderboardCollectionDTO? _leaderboardCollectionInfo;

    public ZorGmLeaderboard()
    {
        // Asked for first, so that the settings hear of the reply before this does, and are never the cached ones.
        var remoteSettings = TavGm.RemoteSettings;
        TavGm.DoAfterInitialized((reply, _) => remoteSettings.DoAfterInitialized(() => Start(reply)));
    }

    /// <summary>Raised once, when the boards of the initialize reply have been read.</summary>
    public static event Action<LeaderboardCollectionDTO>? Initialized;

    public void DoAfterInitialized(Action<LeaderboardCollectionDTO> action)
    {
        if (_leaderboardCollectionInfo is { } boards)
            action(boards);
        else
            Initialized += RunOnce;

        void RunOnce(LeaderboardCollectionDTO collection)
        {
            Initialized -= RunOnce;
            action(collection);
        }
    }

    static LeaderboardCollectionDTO ReadBoards(object? array)
    {
        var boards = LeaderboardCollectionDTO.Read<LeaderboardCollectionDTO>(ReplyValue.Text(array));
        foreach (var board in boards.Leaderboards)
        {
            var expiry = DateTimeExtensions.FromUnixTimestamp(board.ExpiresOn).ToString(CultureInfo.InvariantCulture);
            Log.Info($"<color=yellow>Incoming LB id:{board.Id}, mode: {board.Mode}, Expires:{expiry}</color>");
        }
        return boards;
    }

    // The game's boot hangs on the same reply, and must not fall with a member that cannot be read.
    static void TryReading(string member, Action read)
    {
        try
        {
            read();
        }
        catch (Exception error)
        {
            EngineLog.Error($"The backend's \"{member}\" cannot be read: {error.Message}");
        }
    }

    void Start(Dictionary<string, object?> reply)
    {
        if (!LeaderboardConfig.Instance.LeaderboardEnabled)
            return;

        var rewards = reply.TryGetValue(RewardsKey, out var offered) ? ReplyValue.Text(offered) : "[]";
        TryReading(RewardsKey, () => ZorRewardsController.Rewards.PushStartUpRewardData(rewards));
        if (reply.TryGetValue(BoardsKey, out var array))
            TryReading(BoardsKey, () => _leaderboardCollectionInfo = ReadBoards(array));
        if (_leaderboardCollectionInfo is not { } boards)
            return;

        if (reply.TryGetValue(CountryKey, out var country))
            LeaderboardDataQN.Instance.Region = ReplyValue.Text(country);
        LeaderboardControllerQN.Instance.SetLeaderboardCollection(boards.Leaderboards);
        Initialized?.Invoke(boards);
    }
}
