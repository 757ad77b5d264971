using TavrinGM;
using TavrinGM.RemoteSettings;

namespace Slingpop.Leaderboards;

/// <summary>What the backend may tune of the leaderboards. Times are real seconds.</summary>
public sealed class LeaderboardConfig : Singleton<LeaderboardConfig>
{
    readonly RemoteBool _leaderboardEnabled = new("leaderboardEnabled", false);

    public RemoteFloat LeaderboardInitialLevel { get; } = new("leaderboardInitialLevel", 2);

    public RemoteFloat ExpiredLeaderboardRefreshInterval { get; } = new("expiredLeaderboardRefreshInterval", 60);

    public RemoteFloat LeaderboardDataExpireDuration { get; } = new("leaderboardDataExpireDuration", 60);

    public RemoteFloat LeaderboardDataReceiveTimeout { get; } = new("leaderboardDataReceiveTimeout", 5);

    public RemoteFloat ProgressShowCooldown { get; } = new("leaderboardProgressShowCooldown", 60);

    public RemoteBool LeaderboardProgressPopupEnabled { get; } = new("leaderboardProgressPopupEnabled", false);

    public RemoteFloat LeaderboardRewardMultiplier { get; } = new("leaderboardRewardMultiplier", 1);

    public RemoteBool LeaderboardProgressPopupOnLevelStart { get; } = new("leaderboardProgressPopupOnLevelStart", false);

    /// <summary>The master switch of the boards, the combos and the profile. It is off until the backend has answered.</summary>
    public bool LeaderboardEnabled => _leaderboardEnabled && TavGm.GameSettings.LeaderboardEnabled;

    public bool LeaderboardActiveAndEnabled => _leaderboardEnabled && LeaderboardInitialLevel <= PlayerData.Instance.PlayerLevel;
}
