/*
 * Fills the card from the single entry in its parameters each time it opens. Long numbers get a
 * smaller font, and the size is set on both branches, so a card reused after a long number returns
 * to the normal one.
 */
namespace Slingpop.Leaderboards;

/// <summary>The card of the player whose row was tapped.</summary>
public sealed class LeaderboardProfileInfoOverlay : OverlayView
{
    /// <summary>
    /// The limits are inclusive: a score of 9,999,999 keeps size 25, and 10,000,000 gets 20.
    /// </summary>
    const float LongScore = 10_000_000;
    const uint LongRank = 1_000_000;
    const float FontSize = 25;
    const float LongFontSize = 20;

    public required Text NameText { get; init; }

    public required Text ScoreText { get; init; }

    public required Text RankText { get; init; }

    public required Image ProfilePicture { get; init; }

    public required Image Flag { get; init; }

    public override void Open(OverlayParams overlayParams)
    {
        base.Open(overlayParams);
        HandleView(((LeaderboardProfileInfoOverlayParams)overlayParams).Data);
    }

    void HandleView(LeaderboardEntryModel data)
    {
        NameText.Value = data.PlayerName;
        (ScoreText.Value, ScoreText.FontSize) = ($"{data.PlayerScore}", data.PlayerScore >= LongScore ? LongFontSize : FontSize);
        (RankText.Value, RankText.FontSize) = ($"{data.PlayerRank}.", data.PlayerRank >= LongRank ? LongFontSize : FontSize);
        // Only this entry type is read for images; for another, both sprites stay unchanged.
        if (data is LeaderboardEntryModelQN entry)
            (ProfilePicture.Sprite, Flag.Sprite) = (entry.ProfilePicture, entry.FlagSprite);
    }
}
