namespace Slingpop.Leaderboards;

/// <summary>A player's row with their picture and their country's flag.</summary>
public class LeaderboardPlayerCellElementQN : LeaderboardPlayerCellElement
{
    public required Image Flag { get; init; }

    public required Image ProfilePicture { get; init; }

    protected override void HandleView(LeaderboardEntryModel data)
    {
        base.HandleView(data);
        var entry = (LeaderboardEntryModelQN)data;
        (Flag.Sprite, ProfilePicture.Sprite) = (entry.FlagSprite, entry.ProfilePicture);
    }
}
