namespace Slingpop.Content;

/// <summary>Draws a rope as it hangs, with a gap where it is torn.</summary>
sealed class RopeRenderer(Rope rope) : Renderer
{
    protected override void Draw(Painter painter)
    {
        painter.EnterWorldSpace(Node.Position.Z);
        DrawStrand(painter, 0.15f, Color.Darker(0.45f));
        DrawStrand(painter, 0.085f, Color);
    }

    void DrawStrand(Painter painter, float width, Color color)
    {
        for (var i = 0; i < rope.Elements.Count; i++)
        {
            if (rope.Elements[i] is { IsTorn: false } element)
                painter.DrawLine(element.From, element.To, width, color);
        }
    }
}
