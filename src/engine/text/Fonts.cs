using System.Text;
using SkiaSharp;

namespace Slingpop.Engine.Texts;

/// <summary>A character's shape in one font. The advance is in ems.</summary>
readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds each character in the game's own fonts, or else in the system's, and remembers the answer.</summary>
static class Fonts
{
    const float MeasuringSize = 256;

    static readonly SKTypeface[] Own = [Load("fonts/Fredoka-SemiBold.ttf"), Load("fonts/NotoSansSC-Bold.ttf")];
    static readonly Lazy<SKTypeface[]> Installed = new(LoadInstalled);
    static readonly Dictionary<Rune, Glyph> Known = [];

    public static float WidestDigit { get; } = "0123456789".Max(digit => Find(new Rune(digit)).Advance);

    public static Glyph Find(Rune character)
    {
        if (!Known.TryGetValue(character, out var glyph))
            Known[character] = glyph = FindIn(Own, character) ?? FindIn(Installed.Value, character) ?? Find(new Rune('?'));
        return glyph;
    }

    /// <summary>
    /// Reads the outlines of the game's fonts and paints one letter of each, so that the first text to be drawn does not
    /// wait for the font engine to start. It touches nothing that the frames use.
    /// </summary>
    public static void Warm()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var fill = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        foreach (var typeface in Own)
        {
            using var font = Create(typeface, LetterPaths.Em);
            var letter = font.GetGlyph('S') is var latin and not 0 ? latin : font.GetGlyph('中');
            using var outline = font.GetGlyphPath(letter);
            if (outline is null)
                continue;
            surface.Canvas.DrawPath(outline, rim);
            surface.Canvas.DrawPath(outline, fill);
        }
    }

    /// <summary>Unhinted, so that a text takes the same room at every size.</summary>
    public static SKFont Create(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    static Glyph? FindIn(SKTypeface[] typefaces, Rune character)
    {
        foreach (var typeface in typefaces)
        {
            using var font = Create(typeface, MeasuringSize);
            if (font.GetGlyph(character.Value) is var id and not 0)
                return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
        }
        return null;
    }

    static SKTypeface Load(string path) =>
        SKTypeface.FromFile(Assets.PathOf(path)) ?? throw new InvalidDataException($"The font {path} cannot be read.");

    // Without fontconfig the font manager cannot search by character, so the families are gone through by hand.
    static SKTypeface[] LoadInstalled()
    {
        var manager = SKFontManager.Default;
        var sansFirst = manager.FontFamilies.OrderByDescending(family => family.Contains("Sans")).ThenBy(family => family.Length);
        return [.. sansFirst.Select(family => manager.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];
    }
}
