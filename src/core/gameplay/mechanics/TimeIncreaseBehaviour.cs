namespace Slingpop.Gameplay;

/// <summary>Speeds the whole game up, step by step, while a throw goes on for too long.</summary>
public sealed class TimeIncreaseBehaviour : Component
{
    public float TimeWait { get; init; } = 15;

    /// <summary>The number of steps, a second of game time apart.</summary>
    public int IncreaseDuration { get; init; } = 10;

    public float IncreaseAmount { get; init; } = 0.1f;

    protected override void OnEnable()
    {
        BallInputController.OnBallReleased += Begin;
        BallController.BallRethrowPropagation += Reset;
        LevelBehaviour.LevelCompleted += OnLevelCompleted;
    }

    // Every end and restart of the game disables the level, and this with it.
    protected override void OnDisable()
    {
        BallInputController.OnBallReleased -= Begin;
        BallController.BallRethrowPropagation -= Reset;
        LevelBehaviour.LevelCompleted -= OnLevelCompleted;
        Reset();
    }

    void OnLevelCompleted(bool success) => Reset();

    void Begin()
    {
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
        for (var step = 0; step < IncreaseDuration; step++)
        {
            Time.Scale += IncreaseAmount;
            yield return Wait.Seconds(1);
        }
    }
}
