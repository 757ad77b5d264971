namespace Slingpop.Content;

/// <summary>Floats its node up and down about the place where it starts, on real time.</summary>
/// <param name="lag">The share of a period by which it follows one without a lag.</param>
public sealed class Bobbing(float reach, float period, float lag = 0) : Component, IUpdatable
{
    float _restY;

    public void Update() =>
        Node.LocalPosition = Node.LocalPosition with { Y = _restY + reach * (float)double.SinPi(2 * (Time.Real / period - lag)) };

    protected override void Start() => _restY = Node.LocalPosition.Y;
}
