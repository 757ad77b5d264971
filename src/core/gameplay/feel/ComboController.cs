/*
 * Counts pops into a combo and banks it as points once 1.5 seconds pass without another pop, or at
 * once when the level ends or is already completed. Each pop in a running level restarts that
 * wait, and the meter, if there is one, follows along. UpdatePointsTotal does the banking and
 * clears the count, so no combo is paid twice.
 */
namespace Slingpop.Gameplay;

/// <summary>
/// Turns quick series of pops into the level's leaderboard points. It must wake before its level does, so that the pop
/// which wins the level still counts into the running combo.
/// </summary>
public sealed class ComboController : SingletonBehaviour<ComboController>
{
    const int ComboMultiplier = 5;
    const float ComboResetDelay = 1.5f;
    const float DrainDelay = 0.27f;
    const float FullMeter = 100;

    int _comboCount;
    Tween? _comboResetTween;

    public int PointsTotal { get; private set; }

    static ComboElement? Meter => ComboElement.Find();

    protected override void OnAwake() =>
        IsEnabled = LeaderboardConfig.Instance.LeaderboardEnabled && Scene.Find<TutorialLevelController>() is null;

    protected override void OnEnable()
    {
        // Handlers run in the order they were added: this one must count the final pop before the
        // level's own handler ends the level and OnLevelCompleted banks the combo.
        BalloonBehaviour.BalloonPopped += OnBalloonPopped;
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
    }

    protected override void OnDisable()
    {
        BalloonBehaviour.BalloonPopped -= OnBalloonPopped;
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
    }

    void OnBalloonPopped(BalloonBehaviour balloon)
    {
        _comboCount++;
        Meter?.OnBalloonPopped(FullMeter, _comboCount * ComboMultiplier);
        _comboResetTween?.Kill();
        if (Node.GetInParents<LevelBehaviour>().IsCompleted)
            UpdatePointsTotal();
        else
            _comboResetTween = Tween.After(ComboResetDelay, UpdatePointsTotal, this);
        Tween.After(DrainDelay, static () => Meter?.UpdateFillImage(0, ComboResetDelay), this);
    }

    void OnLevelCompleted(bool isSuccess)
    {
        _comboResetTween?.Kill();
        UpdatePointsTotal();
    }

    void UpdatePointsTotal()
    {
        // The square makes long combos pay more: three pops in one combo give 3 * 3 * 5 = 45,
        // three separate ones only 5 each.
        var gained = _comboCount * _comboCount * ComboMultiplier;
        PointsTotal += gained;
        _comboCount = 0;
        Meter?.OnComboReset(gained);
    }
}
