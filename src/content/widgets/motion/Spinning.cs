namespace Slingpop.Content;

/// <summary>Turns its node for ever, counter-clockwise, on real time.</summary>
public sealed class Spinning(float degreesPerSecond) : Component, IUpdatable
{
    public void Update() => Node.LocalAngle = (float)(Time.Real * degreesPerSecond % 360);
}
