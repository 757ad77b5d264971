namespace Slingpop.Gameplay;

/// <summary>The velocity after a wall: always about the same speed, and never along an axis, so a ball cannot creep or die down.</summary>
public static class BallBounce
{
    public const float DefaultForce = 8;

    const float MinVelocity = 0.5f;
    const float PatternBreakDivisor = 3;

    /// <param name="direction">The unit direction of flight, mirrored about the wall.</param>
    /// <param name="breaksPattern">Bounce weakly, to get out of a loop.</param>
    public static Vector2 Velocity(Vector2 direction, bool breaksPattern)
    {
        var velocity = new Vector2(AtLeastMinimum(direction.X), AtLeastMinimum(direction.Y)) * DefaultForce;
        return breaksPattern ? velocity / PatternBreakDivisor : velocity;
    }

    static float AtLeastMinimum(float component) => Math.Max(Math.Abs(component), MinVelocity) * (component < 0 ? -1 : 1);
}
