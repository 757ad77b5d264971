using System.Diagnostics.CodeAnalysis;

namespace Slingpop.Gameplay;

/// <summary>For every piece of a level, a ball is any collider that carries a <see cref="BallController"/>.</summary>
public static class BallColliders
{
    public static bool IsBall(this Collider collider) => collider.IsBall(out _);

    public static bool IsBall(this Collider collider, [NotNullWhen(true)] out BallController? ball) =>
        (ball = collider.Node.Find<BallController>()) is not null;
}
