namespace Slingpop.Gameplay;

/// <summary>Notices a ball that has come to lie still, as it can on a non-bounce wall or among loose pieces.</summary>
sealed class StallWatch
{
    const float Patience = 2;
    const float Leeway = 0.3f;

    readonly StepTimer _timer = new();
    Vector2 _spot;

    /// <summary>To be called in every step of a flight.</summary>
    public bool HasStalled(Vector2 position)
    {
        if (_timer.IsRunning && Vector2.Distance(position, _spot) < Leeway)
            return _timer.Tick();
        Restart(position);
        return false;
    }

    public void Restart(Vector2 position)
    {
        _spot = position;
        _timer.Start(Patience);
    }
}
