namespace Slingpop.Engine.Rendering;

/// <summary>Draws a plain line with round ends through points that may change every frame, such as a rope's.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>The points and the width are the world's, not the node's.</summary>
    public bool IsInWorldSpace { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (IsInWorldSpace)
            painter.EnterWorldSpace(Node.Position.Z);
        for (var i = 1; i < Points.Count; i++)
            painter.DrawLine(Points[i - 1], Points[i], Width, Color);
    }
}
