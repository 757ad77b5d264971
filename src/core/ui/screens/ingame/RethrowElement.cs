namespace Slingpop.Screens;

/// <summary>The row of rethrow chances. It shows while the ball is frozen, and crosses out the chance just spent.</summary>
public sealed class RethrowElement : Component
{
    const float FirstX = -33;
    const float Spacing = 66;

    readonly List<ChanceElement> _chanceList = [];

    public required Func<ChanceElement> ChanceElementPrefab { get; init; }

    public required Node ChanceParent { get; init; }

    public void OnRethrow()
    {
        if (BallManager.Instance.MainBall is not { } ball)
            return;

        InitUI(ball.GetTotalRethrowChance());
        OnBallSkinChanged(PlayerData.Instance.SelectedBallSkin);
        _chanceList.ForEach(chance => chance.ToggleElement(true));
        _chanceList.ElementAtOrDefault(ball.GetCurrentRethrowChance())?.ToggleChance(false);
    }

    public void OnBallSkinChanged(int skinID)
    {
        if (SkinController.Instance.GetBallModelData(skinID) is { } skin)
            _chanceList.ForEach(chance => chance.SetCutter(skin.Sprite));
    }

    public void ResetChance()
    {
        _chanceList.ForEach(chance => chance.ToggleChance(true));
        HideChances();
    }

    public void HideChances() => _chanceList.ForEach(chance => chance.ToggleElement(false));

    // The panel opens anew for every start and restart, so being enabled is the moment to reset.
    protected override void OnEnable()
    {
        ResetChance();
        BallController.BallRethrowPropagation += OnRethrow;
        BallInputController.OnBallReleased += HideChances;
    }

    protected override void OnDisable()
    {
        BallController.BallRethrowPropagation -= OnRethrow;
        BallInputController.OnBallReleased -= HideChances;
    }

    void InitUI(int chances)
    {
        while (_chanceList.Count < chances)
        {
            var chance = ChanceElementPrefab();
            ChanceParent.Add(chance.Node).LocalPosition = new Vector3(FirstX + Spacing * _chanceList.Count, 0, 0);
            _chanceList.Add(chance);
        }
    }
}
