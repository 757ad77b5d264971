namespace Slingpop.Engine.Routines;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least into the next frame.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) => (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => default;

    /// <summary>Until this frame's tweens have run; from there, until the next frame's have.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>The condition is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.NextFrame, condition: condition);
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
}
