namespace Slingpop.Screens;

/// <summary>The result's badge: the level's leaderboard points beside a trophy, or a coin where it scored none.</summary>
public sealed class ScoreElement : Component
{
    public required Node Content { get; init; }

    public required Text PointsText { get; init; }

    public required Node ScoreImage { get; init; }

    public required Node CoinImage { get; init; }

    protected override void OnEnable()
    {
        var combo = ComboController.Find();
        var hasScore = combo is { IsEnabled: true } && InGameController.Instance.CurrentLevel is { ClickedSkipButton: false };
        (Content.IsActive, ScoreImage.IsActive, CoinImage.IsActive) = (hasScore, hasScore, !hasScore);
        PointsText.Value = $"{combo?.PointsTotal}";
    }
}
