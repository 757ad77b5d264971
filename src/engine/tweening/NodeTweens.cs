namespace Slingpop.Engine.Tweening;

/// <summary>Tweens of a node's transform. The node is their target.</summary>
public static class NodeTweens
{
    public static void KillTweens(this SceneObject target, bool complete = false) => Tweens.Kill(target, complete);

    public static Tween TweenPosition(this Node node, Vector3 to, float duration) =>
        Tween.Between(node, static node => node.Position, static (node, value) => node.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float duration) =>
        Tween.Between(node, static node => node.LocalPosition, static (node, value) => node.LocalPosition = value, to, duration,
            Vector3.Lerp);

    public static Tween TweenLocalY(this Node node, float to, float duration) =>
        Tween.To(node, static node => node.LocalPosition.Y, static (node, y) => node.LocalPosition = node.LocalPosition with { Y = y },
            to, duration);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tween.Between(node, static node => node.LocalScale, static (node, value) => node.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns to the local angles the short way round.</summary>
    public static Tween TweenRotation(this Node node, Vector3 euler, float duration) =>
        node.TweenTurn(from => new Vector3(ShortTurn(from.X, euler.X), ShortTurn(from.Y, euler.Y), ShortTurn(from.Z, euler.Z)), duration);

    /// <summary>Turns by the given degrees about the local axes, however many turns that is.</summary>
    public static Tween TweenRotationBy(this Node node, Vector3 degrees, float duration) => node.TweenTurn(_ => degrees, duration);

    /// <summary>Moves through the world points along straight legs, at one speed before easing.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> waypoints, float duration) =>
        new ProgressTween(node, duration, () =>
        {
            Vector3[] points = [node.Position, .. waypoints];
            var length = points.Zip(waypoints, Vector3.Distance).Sum();
            return progress => node.Position = PointAlong(points, length * progress);
        });

    /// <summary>Springs the scale out by <paramref name="punch"/> and lets it ring back to where it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its rest, from 0 (not at all) to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new ProgressTween(node, duration, () =>
        {
            var rest = node.LocalScale;
            return progress =>
            {
                var swing = Ringing(progress, vibrato * duration);
                node.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            };
        }).WithEase(Ease.Linear);

    /// <summary>Rattles the node about z, ever more gently, and leaves it as it was.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How much the swings differ, from 0 (not at all) to 180.</param>
    public static Tween ShakeRotation(this Node node, float duration, float degrees, int vibrato = 10, float randomness = 90) =>
        new ProgressTween(node, duration, () =>
        {
            var rest = node.LocalAngle;
            var swings = Math.Max(2, (int)(vibrato * duration));
            var strengths = Enumerable.Range(0, swings + 1).Select(_ => degrees * (1 - Chance.Range(0, randomness / 180))).ToArray();
            return progress => node.LocalAngle = rest + strengths[Math.Clamp((int)(progress * swings), 0, swings)] * Ringing(progress, swings);
        }).WithEase(Ease.Linear);

    static ProgressTween TweenTurn(this Node node, Func<Vector3, Vector3> turnFrom, float duration) =>
        new(node, duration, () =>
        {
            var from = node.LocalEuler;
            var turn = turnFrom(from);
            return progress => node.LocalEuler = from + turn * progress;
        });

    static float ShortTurn(float from, float to) => float.Ieee754Remainder(to - from, 360);

    static float Ringing(float progress, float swings) => float.SinPi(progress * Math.Max(2, (int)swings)) * (1 - progress);

    static Vector3 PointAlong(Vector3[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vector3.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }
}
