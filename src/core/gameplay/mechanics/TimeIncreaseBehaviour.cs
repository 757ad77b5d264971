/*
 * Starts a count at each ball release that raises the global Time.Scale after a wait, until a
 * rethrow, a finished level, the game's end or a refresh stops it and puts the scale back to 1.
 */
namespace Slingpop.Gameplay;

/// <summary>Speeds the whole game up, step by step, while a throw goes on for too long.</summary>
public sealed class TimeIncreaseBehaviour : Component
{
    static readonly Wait WaitOneSecond = Wait.Seconds(1);

    public float TimeWait { get; init; } = 15;

    /// <summary>The number of steps, a second of game time apart.</summary>
    public int IncreaseDuration { get; init; } = 10;

    public float IncreaseAmount { get; init; } = 0.1f;

    protected override void OnEnable()
    {
        BallInputController.OnBallReleased += Begin;
        BallController.BallRethrowPropagation += Reset;
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
        InGameController.GameEnded += OnGameEnded;
        InGameController.GameRefresh += Reset;
    }

    protected override void OnDisable()
    {
        BallInputController.OnBallReleased -= Begin;
        BallController.BallRethrowPropagation -= Reset;
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
        InGameController.GameEnded -= OnGameEnded;
        InGameController.GameRefresh -= Reset;
    }

    void OnLevelCompleted(bool success) => Reset();

    void OnGameEnded(bool success, bool isExitFromMap) => Reset();

    void Begin()
    {
        // Without this, a second release would leave two counts running, and both would add to the
        // scale.
        Reset();
        StartRoutine(Count());
    }

    void Reset()
    {
        StopAllRoutines();
        Time.Scale = 1;
    }

    IEnumerator<Wait> Count()
    {
        yield return Wait.Seconds(TimeWait);
        // With the defaults, ten steps of 0.1 take the scale from 1 to 2, the last 24 game seconds
        // after the release; it then stays there until a reset.
        for (var step = 0; step < IncreaseDuration; step++)
        {
            Time.Scale += IncreaseAmount;
            yield return WaitOneSecond;
        }
    }
}
