/*
 * Builds one ring of five darts on activation and lets a routine fire it from the ball's current
 * position, hide it and fire it again. Initialize starts the routine, which runs until Rest stops
 * it or a round begins without a main ball.
 */
namespace Slingpop.Gameplay;

/// <summary>Fires a ring of darts from the flying ball, again and again.</summary>
public sealed class ProjectilePowerup : BallPowerup
{
    const int ProjectileAmount = 5;
    const float FirstVolleyDelay = 0.5f;
    const float ProjectileInterval = 5;
    const float ReloadSeconds = 0.1f;

    bool _isActive;

    /// <summary>Builds a hidden dart.</summary>
    public required Func<Projectile> ProjectilePrefab { get; init; }

    public required Sound FireSound { get; init; }

    public override void Initialize()
    {
        if (_isActive)
            return;
        _isActive = true;
        StartRoutine(KeepFiring([.. Enumerable.Range(0, ProjectileAmount).Select(AddProjectile)]));
    }

    // Darts that are on their way fly on.
    protected override void Rest()
    {
        _isActive = false;
        StopAllRoutines();
    }

    Projectile AddProjectile(int place)
    {
        var projectile = ProjectilePrefab();
        // Spreads the ring evenly, at 0, 72, 144, 216 and 288 degrees. Fire sends a dart along its
        // own up axis, so this angle is also its direction of flight.
        Node.Add(projectile.Node).Angle = place * 360f / ProjectileAmount;
        return projectile;
    }

    IEnumerator<Wait> KeepFiring(List<Projectile> ring)
    {
        yield return Wait.Seconds(FirstVolleyDelay);
        while (MainBall is { } ball)
        {
            ring.ForEach(projectile => projectile.Fire(ball.PositionXY));
            Audio.Play(FireSound);
            yield return Wait.Seconds(ProjectileInterval);
            ring.ForEach(projectile => projectile.Node.IsActive = false);
            yield return Wait.Seconds(ReloadSeconds);
        }
    }
}
