using System.Text;

namespace Slingpop.Engine.Texts;

/// <summary>What the tags around a character ask for. The cell is the least width, in the units of the font size.</summary>
readonly record struct LetterStyle(bool IsBold, bool IsUnderlined, Color? Color, string? Link, float? Cell);

/// <summary>One character of a text, with its style.</summary>
readonly record struct Letter(Rune Character, LetterStyle Style)
{
    const string NeverFirst = "，。、！？：；）》」』】”’…,.!?:;)";
    const string NeverLast = "（《「『【“‘(";

    public bool IsLineBreak => Character.Value == '\n';

    public bool IsSpace => Character.Value == ' ';

    public Glyph Glyph => Fonts.Find(Character);

    // Ideographs, kana and full-width signs are written without spaces, and may part anywhere.
    bool IsEastAsian => Character.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff) or (>= 0xff00 and <= 0xffef);

    /// <summary>In a fixed-width run all digits are as wide as the widest, so that a running clock stands still.</summary>
    public float Width(float fontSize) => Style.Cell is { } cell
        ? Math.Max(cell, (Rune.IsDigit(Character) ? Fonts.WidestDigit : Glyph.Advance) * fontSize)
        : Glyph.Advance * fontSize;

    public bool MayPartFrom(Letter next) =>
        !next.IsSpace && (IsSpace || ((IsEastAsian || next.IsEastAsian) && !IsAnyOf(NeverLast) && !next.IsAnyOf(NeverFirst)));

    bool IsAnyOf(string signs) => Character.IsBmp && signs.Contains((char)Character.Value);
}
