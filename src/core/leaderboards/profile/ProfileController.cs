namespace Slingpop.Leaderboards;

/// <summary>The pictures that the player can choose from, and the way their choice of name and picture is stored.</summary>
public sealed class ProfileController : SingletonBehaviour<ProfileController>
{
    public required IReadOnlyList<Sprite> ProfileImages { get; init; }

    /// <summary>A name of nothing but spaces leaves the stored one as it is.</summary>
    public void SaveProfileInformation(string username, int pictureIndex)
    {
        if (username.Replace(" ", "") != "")
            LeaderboardDataQN.Instance.PlayerName = username;
        LeaderboardDataQN.Instance.ProfilePicture = pictureIndex;
    }

    protected override void OnAwake() { }
}
