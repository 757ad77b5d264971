using SkiaSharp;

namespace Slingpop.Engine.Texts;

/// <summary>The shapes of a laid-out text, y down. They are all of one font size, since tiny ones lose their curves.</summary>
sealed class LetterPaths
{
    public const float Em = 128;

    const float BoldStroke = 0.035f * Em;
    const float UnderlineDepth = 0.1f * Em;
    const float UnderlineThickness = 0.07f * Em;

    readonly List<(LetterStyle Style, SKPath Path)> _runs;

    public LetterPaths(TextLayout layout) =>
        _runs = [.. layout.Letters.GroupBy(cell => cell.Letter.Style).Select(run => (run.Key, Trace(run, Em / layout.FontSize)))];

    /// <summary>Paints the letters in the colours that their tags give, and the others in <paramref name="color"/>.</summary>
    public void PaintFaces(SKCanvas canvas, Color color)
    {
        foreach (var (style, path) in _runs)
        {
            canvas.DrawPath(path, Paints.Fill(style.Color ?? color));
            if (style.IsBold)
                canvas.DrawPath(path, Paints.Stroke(style.Color ?? color, BoldStroke));
        }
    }

    /// <summary>Paints a band along the letters' edges that reaches <paramref name="ems"/> to either side.</summary>
    public void PaintRims(SKCanvas canvas, Color color, float ems)
    {
        foreach (var (style, path) in _runs)
            canvas.DrawPath(path, Paints.Stroke(color, 2 * ems * Em + (style.IsBold ? BoldStroke : 0)));
    }

    static SKPath Trace(IEnumerable<PlacedLetter> run, float scale)
    {
        using var builder = new SKPathBuilder();
        foreach (var (letter, left, baseline, width) in run)
        {
            var glyph = letter.Glyph;
            using var font = Fonts.Create(glyph.Typeface, Em);
            using var shape = font.GetGlyphPath(glyph.Id);
            var (x, y) = (left * scale, baseline * scale);
            if (shape is not null)
                builder.AddPath(shape, x + (width * scale - glyph.Advance * Em) / 2, y);
            if (letter.Style.IsUnderlined)
                builder.AddRect(SKRect.Create(x, y + UnderlineDepth, width * scale, UnderlineThickness));
        }
        return builder.Detach();
    }
}
