namespace Slingpop.Gameplay;

/// <summary>The velocity after a wall: of about one speed and never along an axis, so a ball cannot creep or die down.</summary>
public static class BallBounce
{
    public const float DefaultForceX = 8;
    public const float DefaultForceY = 8;

    const float MinVelocityX = 0.5f;
    const float MinVelocityY = 0.5f;
    const float PatternBreakDivisor = 3;

    /// <param name="direction">The unit direction of flight, mirrored about the wall.</param>
    /// <param name="breaksPattern">Bounce weakly, to get out of a loop.</param>
    public static Vector2 Velocity(Vector2 direction, bool breaksPattern)
    {
        var velocity = new Vector2(
            AtLeast(MinVelocityX, direction.X) * DefaultForceX,
            AtLeast(MinVelocityY, direction.Y) * DefaultForceY);
        return breaksPattern ? velocity / PatternBreakDivisor : velocity;
    }

    static float AtLeast(float magnitude, float component) => Math.Max(Math.Abs(component), magnitude) * (component < 0 ? -1 : 1);
}
