/*
 * Turns a string into letters that each carry the style in force where they stand. Parse walks the
 * text once and hands each bracketed piece to Follow, which updates the list of open tags or
 * refuses the piece. The style is then worked out from that list.
 */
using System.Globalization;
using System.Text;

namespace Slingpop.Engine.Texts;

/// <summary>Reads the tags of rich text: b, u, color, link and mspace. Anything else in angle brackets is just text.</summary>
static class Markup
{
    public static List<Letter> Parse(string text, bool isRich)
    {
        var letters = new List<Letter>(text.Length);
        var openTags = new List<Tag>();
        var style = default(LetterStyle);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // A refused piece leaves the list untouched, and only its '<' is taken as a letter. In
            // "<3 <b>x" the first try is "3 <b", which fails, and the scan still reaches the real
            // tag.
            if (isRich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Follow(rest[1..end].ToString(), openTags))
            {
                // Rebuilt from all open tags, since any may have closed: in "<b><u>x</b>y" the y
                // stays underlined. Of two open colours the later wins.
                style = openTags.Aggregate(default(LetterStyle), static (outer, tag) => tag.Apply(outer));
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            // A line break counts as a control character, so it needs its own exemption.
            if (character.Value == '\n' || !IsInvisible(character))
                letters.Add(new Letter(character, style));
            rest = rest[length..];
        }
        return letters;
    }

    static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
        || character.Value is >= 0xfe00 and <= 0xfe0f;

    // Tags need not nest: a closing tag ends the latest of its name, wherever that stands.
    static bool Follow(string tag, List<Tag> openTags)
    {
        // Splits at the first equals sign only, so "link=a=b" keeps the value "a=b".
        var parts = tag.Split('=', 2);
        var name = parts[0].ToLowerInvariant();
        if (name is ['/', .. var closed])
        {
            var index = openTags.FindLastIndex(open => open.Name == closed);
            if (index >= 0)
                openTags.RemoveAt(index);
            return index >= 0;
        }

        if (Effect(name, parts is [_, var value] ? value.Trim('"') : "") is not { } effect)
            return false;
        openTags.Add(new Tag(name, effect));
        return true;
    }

    /// <summary>
    /// Null means that the tag is not understood, an unreadable colour included, and it then shows
    /// as text.
    /// </summary>
    static Func<LetterStyle, LetterStyle>? Effect(string name, string value) => name switch
    {
        "b" => style => style with { IsBold = true },
        "u" => style => style with { IsUnderlined = true },
        "link" => style => style with { Link = value },
        "color" when ReadColor(value) is { } color => style => style with { Color = color },
        "mspace" => style => style with { Cell = ReadCell(value) },
        _ => null,
    };

    static Color? ReadColor(string value) => value switch
    {
        "red" => Color.Red,
        "yellow" => new Color(1, 1, 0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    // The width is what follows the last equals sign: some texts repeat the tag's name before it.
    static float ReadCell(string value) =>
        float.TryParse(value.AsSpan(value.LastIndexOf('=') + 1), CultureInfo.InvariantCulture, out var cell) ? cell : 0;

    readonly record struct Tag(string Name, Func<LetterStyle, LetterStyle> Apply);
}
