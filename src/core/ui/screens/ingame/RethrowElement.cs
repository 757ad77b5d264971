/*
 * Builds a row of ChanceElements on the first rethrow and reuses it from then on. Each rethrow
 * shows the row and fades one ball; releasing the ball hides the row but keeps what was spent, and
 * a game's start or refresh restores every chance. These calls come through events that are held
 * only while the component is enabled.
 */
namespace Slingpop.Screens;

/// <summary>The row of rethrow chances. It shows while the ball is frozen, and crosses out the chance just spent.</summary>
public sealed class RethrowElement : Component
{
    const float FirstX = -33;
    const float Spacing = 66;

    readonly List<ChanceElement> _chanceList = [];

    public required Func<ChanceElement> ChanceElementPrefab { get; init; }

    public required Node ChanceParent { get; init; }

    /// <summary>The row is built for the first rethrow, so a game without the mechanic never has one.</summary>
    public bool IsFirstReThrowed { get; private set; }

    static BallController? MainBall => BallManager.Instance.MainBall;

    public void OnRethrow()
    {
        if (MainBall is not { } ball)
            return;
        if (!IsFirstReThrowed)
            FirstOnRethrow();

        _chanceList.ForEach(chance => chance.ToggleElement(true));
        // The ball's current count is the index, so a count of 2 fades the third ball, and a
        // falling count empties the row from its far end. An index outside the row fades nothing.
        _chanceList.ElementAtOrDefault(ball.GetCurrentRethrowChance())?.ToggleChance(false);
    }

    public void OnBallSkinChanged(int skinID)
    {
        // A skin without model data leaves the pictures as they are.
        if (SkinController.Instance.GetBallModelData(skinID) is { } skin)
            _chanceList.ForEach(chance => chance.SetCutter(skin.Sprite));
    }

    public void ResetChance()
    {
        _chanceList.ForEach(chance => chance.ToggleChance(true));
        HideChances();
    }

    public void HideChances() => _chanceList.ForEach(chance => chance.ToggleElement(false));

    protected override void OnEnable()
    {
        BallController.BallRethrowPropagation += OnRethrow;
        BallInputController.OnBallReleased += HideChances;
        InGameController.GameStarted += ResetChance;
        InGameController.GameRefresh += ResetChance;
        PlayerData.OnBallSkinChanged += OnBallSkinChanged;

        // A chest can change the skin while the panel is closed.
        if (IsFirstReThrowed)
            OnBallSkinChanged(PlayerData.Instance.SelectedBallSkin);
    }

    protected override void OnDisable()
    {
        BallController.BallRethrowPropagation -= OnRethrow;
        BallInputController.OnBallReleased -= HideChances;
        InGameController.GameStarted -= ResetChance;
        InGameController.GameRefresh -= ResetChance;
        PlayerData.OnBallSkinChanged -= OnBallSkinChanged;
    }

    void FirstOnRethrow()
    {
        IsFirstReThrowed = true;
        InitUI();
        // The row has just been made and has missed earlier skin changes, so it takes the selected
        // skin now.
        OnBallSkinChanged(PlayerData.Instance.SelectedBallSkin);
    }

    void InitUI()
    {
        // With no main ball the comparison with null is false, and no chance is made.
        for (var place = 0; place < MainBall?.GetTotalRethrowChance(); place++)
        {
            var chance = ChanceElementPrefab();
            // The places run -33, 33, 99 and so on.
            ChanceParent.Add(chance.Node).LocalPosition = new Vector3(FirstX + Spacing * place, 0, 0);
            _chanceList.Add(chance);
        }
    }
}
