namespace Slingpop.Game;

/// <summary>The level map: pages of level buttons that climb from the first level, built once from the level list.</summary>
public sealed class MapController : Component
{
    /// <summary>The star total follows the top of the map until that has scrolled this far out of view.</summary>
    public const float HeaderTravel = 90;

    /// <summary>Where the star total is while the top of the map is at the top of the view.</summary>
    public const float HeaderRestY = 410;

    const float RevealDelay = 1.5f;
    const float RevealSeconds = 1;

    readonly List<MapContentBehaviour> _contents = [];

    /// <summary>Its node is shown while the map is open. Its content is a column whose first child is headroom.</summary>
    public required ScrollView Scroll { get; init; }

    public required Text StarCountText { get; init; }

    public required RectNode StarCountAndClosePanelRectTransform { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>The page templates, which take turns.</summary>
    public required IReadOnlyList<Func<MapContentBehaviour>> ContentPrefabs { get; init; }

    /// <summary>Stops the pointer while the map scrolls by itself.</summary>
    public required Node Blocker { get; init; }

    static InGameController Game => InGameController.Instance;

    IEnumerable<MapLevelButtonBehaviour> LevelButtons => _contents.SelectMany(page => page.LevelButtons);

    public void Open(bool state)
    {
        Scroll.Node.IsActive = state;
        Scroll.KillTweens();
        Blocker.IsActive = false;
        if (!state)
            return;

        StarCountText.Value = $"{StarBehaviour.GetTotalStarCount()}";
        Scroll.Content.Get<Layout>().Apply();
        if (LevelButtons.ElementAtOrDefault(Game.ChosenCurrentLevel - 1) is { } chosen)
            Scroll.Offset = OffsetThatCentres(chosen);
        RevealNewLevels();
        UpdateStarCountAndClosePanelPositions();
    }

    public void OnCloseButtonClicked()
    {
        InGamePanel.Find().CheckWarningIconVisibility();
        Open(false);
    }

    public void UpdateStarCountAndClosePanelPositions() =>
        StarCountAndClosePanelRectTransform.AnchoredPosition =
            new Vector2(0, Math.Min(Scroll.Offset, HeaderTravel) + HeaderRestY);

    protected override void Start()
    {
        CloseButton.Clicked += OnCloseButtonClicked;
        Scroll.Moved += UpdateStarCountAndClosePanelPositions;
        if (GameConfig.Instance.IsMapActive)
            BuildPages();
    }

    // A map that was open when its level ended must not greet the next one.
    protected override void OnDisable() => Open(false);

    void BuildPages()
    {
        foreach (var (index, levels) in Game.Levels.Chunk(MapContentBehaviour.ButtonsPerPage).Index())
        {
            var page = ContentPrefabs[index % ContentPrefabs.Count]();
            page.InitializeButtons(levels.Length, index);
            Scroll.Content.Add(page.Node).SiblingIndex = 1;
            _contents.Add(page);
        }
        Scroll.NormalizedPosition = 1;
    }

    void RevealNewLevels()
    {
        var added = Game.AddedNewLevels.Select(LevelButtons.ElementAtOrDefault).OfType<MapLevelButtonBehaviour>().ToList();
        Game.AddedNewLevels.Clear();
        foreach (var button in LevelButtons)
            button.ToggleNewIcon(added.Contains(button));
        if (added is not [var first, ..])
            return;

        Blocker.IsActive = true;
        Tween.To(Scroll, () => Scroll.Offset, offset => Scroll.Offset = offset, OffsetThatCentres(first), RevealSeconds)
            .WithDelay(RevealDelay)
            .OnComplete(() => Blocker.IsActive = false);
    }

    float OffsetThatCentres(MapLevelButtonBehaviour button) =>
        Math.Clamp(Scroll.Offset - Scroll.Node.AsRect().ToLocalXY(button.Node.PositionXY).Y, 0, Scroll.MaxOffset);
}
