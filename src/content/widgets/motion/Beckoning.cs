namespace Slingpop.Content;

/// <summary>
/// Swells its node a few times, on real time, whenever it is shown, so that a button that has just come is noticed. Then
/// it lets the node be.
/// </summary>
/// <param name="period">Seconds from the start of one swell to the next; the first comes as soon as it is shown.</param>
public sealed class Beckoning(int swells = 3, float period = 2.4f, float swell = 0.14f) : Component, IUpdatable
{
    const float SwellSeconds = 0.45f;

    double _shownAt;
    bool _isDone;

    public void Update()
    {
        if (_isDone)
            return;
        var shown = Time.Real - _shownAt;
        var phase = shown % period;
        var bump = phase < SwellSeconds ? (float)double.SinPi(phase / SwellSeconds) : 0;
        _isDone = shown >= (swells - 1) * period + SwellSeconds;
        Node.LocalScale = new Vector3(_isDone ? 1 : 1 + swell * bump);
    }

    protected override void OnEnable() => (_shownAt, _isDone) = (Time.Real, false);

    protected override void OnDisable() => Node.LocalScale = Vector3.One;
}
