namespace Slingpop.Content;

/// <summary>Keeps its node upright, however its parents turn.</summary>
sealed class Upright : Component, IFixedUpdatable
{
    public void FixedUpdate() => Node.Angle = 0;

    protected override void Awake() => Node.Angle = 0;
}
