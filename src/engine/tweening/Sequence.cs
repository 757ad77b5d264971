namespace Slingpop.Engine.Tweening;

/// <summary>Tweens on one timeline. They take the sequence's clock, and must be fully set up before they join it.</summary>
public sealed class Sequence(object? target) : Tween(target)
{
    const float BeforeStart = -1;

    readonly List<Entry> _entries = [];
    float _duration;
    float _lastAppendedAt;
    float _shownTime = BeforeStart;

    private protected override float LoopDuration => _duration;

    private protected override bool HasBegun => _shownTime >= 0;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (double.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        _entries.Add(new Entry(time, tween));
        _duration = Math.Max(_duration, time + (float)tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = _duration;
        _duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback, Target));

    private protected override void Restart(long laps)
    {
        Rewind(BeforeStart, laps);
        _shownTime = 0;
    }

    private protected override void Show(float timeInLoop, long laps)
    {
        if (timeInLoop < _shownTime)
            Rewind(timeInLoop, laps);

        _shownTime = timeInLoop;
        for (var i = 0; i < _entries.Count && IsActive; i++)
        {
            if (_entries[i].Start <= timeInLoop)
                _entries[i].Tween.Seek(timeInLoop - _entries[i].Start, laps);
        }
    }

    // The latest tween is undone first, so that the earliest has the last word on a value that they share.
    void Rewind(float time, long laps)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (_entries[i].Start <= _shownTime)
                _entries[i].Tween.Seek(time - _entries[i].Start, laps);
        }
    }

    readonly record struct Entry(float Start, Tween Tween);
}
