namespace TavrinUtils;

/// <summary>A number that counts towards a target at an even pace, on game time. Its owner steps it once a frame.</summary>
public sealed class NumberAnimator
{
    float _targetValue;
    float _startValue;
    float _duration = 1;

    public float CurrentValue { get; private set; }

    public void InitializeValue(int value) => CurrentValue = _targetValue = value;

    public void UpdateValue(int value, float duration) =>
        (_startValue, _targetValue, _duration) = (CurrentValue, value, duration);

    public void Step()
    {
        var left = _targetValue - CurrentValue;
        var step = _duration > 0 ? Math.Abs(_targetValue - _startValue) * (Time.Delta / _duration) : float.PositiveInfinity;
        CurrentValue = step < Math.Abs(left) ? CurrentValue + float.CopySign(step, left) : _targetValue;
    }
}
