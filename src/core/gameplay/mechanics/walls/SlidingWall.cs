namespace Slingpop.Gameplay;

/// <summary>A wall that, once told to, slides to its other place and bounces to rest there. It moves in physics steps.</summary>
public sealed class SlidingWall : Component, IFixedUpdatable
{
    Vector3 _start;
    bool _isSetOff;
    int _steps;

    /// <summary>From where it is built to where it ends, in its parent's space.</summary>
    public required Vector2 Travel { get; init; }

    public required float MoveDuration { get; init; }
    public required float MoveDelay { get; init; }

    public void Slide() => _isSetOff = true;

    public void FixedUpdate()
    {
        if (!_isSetOff)
            return;
        var progress = (++_steps * Time.FixedStep - MoveDelay) / MoveDuration;
        Node.LocalPosition = _start + Travel.WithZ() * Ease.OutBounce.Evaluate(progress);
        IsEnabled = progress < 1;
    }

    protected override void Awake() => _start = Node.LocalPosition;
}
