using TavrinGM;

namespace Slingpop.Leaderboards;

/// <summary>Who the player is on the boards. Until they choose, their name and picture follow from their player id.</summary>
public sealed class LeaderboardDataQN : Singleton<LeaderboardDataQN>
{
    public const string UnknownRegion = "NaN";

    const string RegionKey = "leaderboard_region";
    const string NameKey = "leaderboard_playerName";
    const string PictureKey = "leaderboard_profilePicture";
    const int GeneratedNameLimit = 17;

    /// <summary>The id of each mode's current board, for this run only.</summary>
    public ObservableDict<LeaderboardMode, int> LeagueIds { get; } = [];

    public string Region
    {
        get => Prefs.GetString(RegionKey, UnknownRegion);
        set => Prefs.SetString(RegionKey, value);
    }

    public string PlayerName
    {
        get => Prefs.GetString(NameKey, NameGenerator.GenerateName(GeneratedNameLimit, Seed));
        set => Prefs.SetString(NameKey, value);
    }

    /// <summary>Always reads as the index of a picture, whatever is stored.</summary>
    public int ProfilePicture
    {
        get => Controller.CharacterIcons.IndexOrRandom(Prefs.GetInt(PictureKey, fallback: -1), Seed);
        set => Prefs.SetInt(PictureKey, value);
    }

    public LeaderboardProfileQN ProfileQN => new()
    {
        PlayerId = TavGm.PlayerId,
        PlayerName = PlayerName,
        Region = Controller.GetLeaderboardByMode(LeaderboardMode.Regional)?.Data.Region ?? Region,
        ProfilePicture = ProfilePicture,
    };

    public string SerializedPlayerProfile => ZorTypeMapper.Map<LeaderboardProfileQN, string>(ProfileQN);

    static int Seed => unchecked((int)TavGm.PlayerId);

    static LeaderboardControllerQN Controller => LeaderboardControllerQN.Instance;
}
