namespace Slingpop.Gameplay;

/// <summary>A countdown in physics steps, for waits that bear on a ball's path and must not vary with the frame rate.</summary>
sealed class StepTimer
{
    int _stepsLeft;

    public bool IsRunning => _stepsLeft > 0;

    public void Start(float seconds) => _stepsLeft = Math.Max(1, (int)Math.Ceiling(Math.Round(seconds / Time.FixedStep, 2)));

    /// <summary>To be called in every fixed update.</summary>
    /// <returns>Whether it has run out in this step.</returns>
    public bool Tick() => IsRunning && --_stepsLeft == 0;
}
