namespace Slingpop.Leaderboards;

/// <summary>A player's row: rank, medal, name and score. A tap on it opens that player's card.</summary>
public class LeaderboardPlayerCellElement : Component
{
    const float LongScore = 100000;
    const float LongScoreFontSize = 20;
    const float ScoreFontSize = 25;

    LeaderboardScrollWrapper? _scrollerElement;

    public required Button Button { get; init; }

    public required Text RankText { get; init; }

    public required Text NameText { get; init; }

    public required Text ScoreText { get; init; }

    public required Image RankIcon { get; init; }

    /// <summary>That of every rank without a medal, and then those of ranks 1, 2 and 3.</summary>
    public required IReadOnlyList<Sprite> RankIconColors { get; init; }

    /// <summary>Shown on the player's own row alone.</summary>
    public required Node PlayerBackground { get; init; }

    public LeaderboardEntryModel? Data { get; private set; }

    public LeaderboardPlayerCellElement SetData(LeaderboardScrollWrapper scroller, LeaderboardEntryModel data)
    {
        (_scrollerElement, Data) = (scroller, data);
        HandleView(data);
        return this;
    }

    protected override void Awake() => Button.Clicked += OnClick;

    protected virtual void HandleView(LeaderboardEntryModel data)
    {
        NameText.Value = data.PlayerName;
        RankText.Value = $"{data.PlayerRank}.";
        ScoreText.FontSize = data.PlayerScore >= LongScore ? LongScoreFontSize : ScoreFontSize;
        ScoreText.Value = data.PlayerScore.Scientify().Beautify(2);
        PlayerBackground.IsActive = data.IsPlayer;
        RankIcon.Sprite = RankIconColors[data.PlayerRank < RankIconColors.Count ? (int)data.PlayerRank : 0];
    }

    void OnClick()
    {
        if (Data is not null && _scrollerElement is { IsScrolling: false })
            Nav.Overlay.Open(new LeaderboardProfileInfoOverlayParams(Data));
    }
}
