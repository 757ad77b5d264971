using SkiaSharp;

namespace Slingpop.Engine.Texts;

/// <summary>A laid-out text in its colours, hanging from its top left corner.</summary>
readonly record struct TextFigure(TextLayout Layout, Color Color, TextOutline? Outline) : IFigure
{
    /// <summary>How far accents and swashes may reach out of their cells, in font sizes.</summary>
    const float Overhang = 0.15f;

    public Rect Bounds => new Rect(new Vector2(0, -Layout.Size.Y), Layout.Size)
        .Grown((Overhang + (Outline is { } rim ? rim.Width + rim.Lip : 0)) * Layout.FontSize);

    public void Paint(SKCanvas canvas, Matrix3x2 upright)
    {
        var scale = Layout.FontSize / LetterPaths.Em;
        canvas.Scale(scale, -scale);
        if (Outline is { } rim)
        {
            canvas.Translate(0, rim.Lip * LetterPaths.Em);
            Layout.Paths.PaintRims(canvas, rim.Color, rim.Width);
            canvas.Translate(0, -rim.Lip * LetterPaths.Em);
            Layout.Paths.PaintRims(canvas, rim.Color, rim.Width);
        }
        Layout.Paths.PaintFaces(canvas, Color);
    }
}
