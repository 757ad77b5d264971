namespace Slingpop.Engine.Physics;

/// <summary>A thick line through points that may be replaced at every step. It meets nothing until it has some.</summary>
public sealed class PolylineCollider : Collider
{
    public PolylineCollider(float thickness)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(thickness);
        Outline.Radius = thickness / 2;
    }

    /// <summary>Takes points in world space; from then on they move with the node.</summary>
    public void SetPoints(IReadOnlyList<Vector2> worldPoints)
    {
        var pose = Pose.Of(Node);
        Outline.Clear();
        for (var i = 0; i < worldPoints.Count; i++)
            Outline.Add(pose.ToLocal(worldPoints[i]));
        Reshape();
    }
}
