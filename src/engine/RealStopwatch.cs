namespace Slingpop.Engine;

/// <summary>Measures real time on the engine's clock, also between frames and while the game is paused.</summary>
public sealed class RealStopwatch
{
    TimeSpan _banked;
    long? _startedAt;

    public bool IsRunning => _startedAt is not null;

    public TimeSpan Elapsed => _startedAt is { } start ? _banked + Time.Clock.GetElapsedTime(start) : _banked;

    public void Start() => _startedAt ??= Time.Clock.GetTimestamp();

    public void Stop() => (_banked, _startedAt) = (Elapsed, null);

    public void Reset() => (_banked, _startedAt) = (TimeSpan.Zero, null);

    public void Restart()
    {
        Reset();
        Start();
    }
}
