namespace Slingpop.Screens;

/// <summary>The star rule, and the bar that shows it: a fill that follows the popped share, and three stars on it.</summary>
public sealed class StarBehaviour : Component
{
    /// <summary>The length of the bar, in its own units.</summary>
    public const int Length = 400;

    public const float TwoStarShare = 0.75f;

    const float FillDuration = 0.3f;
    const float ToggleDuration = 0.5f;
    const float PopDuration = 1;
    const float PopOvershoot = 5;

    StarInfo _starInfo;

    // Made once, since every pop tweens the fill anew.
    Action? _lightEarnedStars;

    public required Node ToggleObject { get; init; }

    public required Image FillImage { get; init; }

    /// <summary>The first star's marker, which moves to the share that earns it.</summary>
    public required RectNode Star1 { get; init; }

    /// <summary>The three lit stars, in order.</summary>
    public required IReadOnlyList<Node> StarFills { get; init; }

    /// <param name="current">The balloons that remain.</param>
    /// <param name="total">The balloons that there were.</param>
    public static StarInfo GetInfo(float current, float total) => (1 - current / total) switch
    {
        >= 1 => StarInfo.Three,
        >= TwoStarShare => StarInfo.Two,
        var popped when popped >= GameConfig.Instance.OneStarPercent / 100f => StarInfo.One,
        _ => StarInfo.None,
    };

    public static int GetTotalStarCount() => PlayerData.Instance.LevelStarInfo.Sum(level => (int)level.Value);

    public void ToggleStar(bool state)
    {
        ToggleObject.KillTweens();
        if (!state)
        {
            ToggleObject.TweenScale(0, ToggleDuration).WithEase(Ease.OutBack).OnComplete(() => ToggleObject.IsActive = false);
            return;
        }
        (ToggleObject.IsActive, ToggleObject.LocalScale) = (true, Vector3.Zero);
        ToggleObject.TweenScale(1, ToggleDuration).WithEase(Ease.InBack);
    }

    public void DisableVisibility() => Node.FindAllInChildren<Image>(includeInactive: true).ForEach(image => image.IsEnabled = false);

    protected override void OnEnable()
    {
        Star1.AnchoredX = Math.Clamp(GameConfig.Instance.OneStarPercent, 0, 100) * Length / 100 - Length / 2;
        ToggleObject.KillTweens();
        FillImage.KillTweens();
        FillImage.FillAmount = 0;
        _starInfo = StarInfo.None;
        foreach (var star in StarFills)
            star.IsActive = false;
        LevelBehaviour.OnStarChanged += OnStarChanged;
    }

    protected override void OnDisable() => LevelBehaviour.OnStarChanged -= OnStarChanged;

    static void Pop(Node star)
    {
        star.KillTweens();
        (star.LocalScale, star.IsActive) = (Vector3.Zero, true);
        star.TweenScale(1, PopDuration).WithEase(Ease.OutBack, PopOvershoot);
    }

    void OnStarChanged(int remaining, int total)
    {
        FillImage.KillTweens();
        FillImage.TweenFill(1 - (float)remaining / total, FillDuration).OnUpdate(_lightEarnedStars ??= LightEarnedStars);
    }

    // The stars follow the moving fill. One that it leaps over in a single frame is lit all the same.
    void LightEarnedStars()
    {
        for (var earned = GetInfo(1 - FillImage.FillAmount, 1); _starInfo < earned; _starInfo++)
        {
            Pop(StarFills[(int)_starInfo]);
            if (_starInfo == StarInfo.None)
                InGamePanel.Find().ToggleDoneButton(GameConfig.Instance.IsDoneButtonActive);
        }
    }
}
