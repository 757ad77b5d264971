namespace Slingpop.Screens;

/// <summary>One cell of the level map: a number or a skull, the stars earned, and a colour for how far the player is.</summary>
public sealed class MapLevelButtonBehaviour : Component
{
    /// <summary>The frames of the stars.</summary>
    public required Node StarParents { get; init; }

    public required IReadOnlyList<Node> Stars { get; init; }

    public required Button Button { get; init; }

    public required Text Text { get; init; }

    /// <summary>The look of a level that has stars.</summary>
    public required Node GreenFace { get; init; }

    /// <summary>The look of the player's own level.</summary>
    public required Node YellowFace { get; init; }

    public required Node GreyFace { get; init; }

    public required Node Skull { get; init; }

    public required Node NewIcon { get; init; }

    public required Node QuestionMarkIcon { get; init; }

    /// <summary>A position in the level list, from 1. A cell outside the list shows the empty look.</summary>
    public int Level { get; private set; }

    public void InitButton(int level)
    {
        Level = level;
        Text.Value = $"{level}";
    }

    public void SetInfo()
    {
        var isListed = int.TryParse(InGameController.Instance.Levels.ElementAtOrDefault(Level - 1), out var key);
        var stars = StarInfo.None;
        var hasStars = isListed && PlayerData.Instance.LevelStarInfo.TryGetValue(key, out stars);
        var isCurrent = isListed && !hasStars && Level == PlayerData.Instance.PlayerLevel;
        var isReached = hasStars || isCurrent;

        (GreenFace.IsActive, YellowFace.IsActive, GreyFace.IsActive) = (hasStars, isCurrent, !isReached);
        Button.IsInteractable = StarParents.IsActive = isReached;
        foreach (var (index, star) in Stars.Index())
            star.IsActive = index < (int)stars;

        ToggleEmptyLevel(!isListed);
        if (isListed)
            SetDifficultyIndicator();
    }

    public void SetDifficultyIndicator()
    {
        Skull.IsActive = LevelMechanicManager.Instance.GetLevelDifficulty(Level) == Difficulty.Hard;
        Text.Node.IsActive = !Skull.IsActive;
    }

    public void ToggleEmptyLevel(bool state)
    {
        QuestionMarkIcon.IsActive = state;
        Text.Node.IsActive = Skull.IsActive = !state;
    }

    public void ToggleNewIcon(bool state) => NewIcon.IsActive = state;

    public void Activity(bool state) => Node.IsActive = state;

    protected override void Awake() => Button.Clicked += OnLevelButtonClicked;

    void OnLevelButtonClicked()
    {
        Node.GetInParents<MapController>().Open(false);
        InGameController.Instance.InvokeGameEnded(false, Level);
    }
}
