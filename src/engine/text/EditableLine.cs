using System.Buffers;
using System.Globalization;
using System.Text;

namespace Slingpop.Engine.Texts;

/// <summary>A line of text split at its caret. It is edited and counted in text elements, as a reader sees them.</summary>
readonly record struct EditableLine(string Before, string After)
{
    public string Value => Before + After;

    string LastElement => Elements(Before).LastOrDefault("");

    static bool IsTypeable(string element) =>
        Rune.DecodeFromUtf16(element, out var first, out _) == OperationStatus.Done
        && Rune.GetUnicodeCategory(first) is not (UnicodeCategory.Control or UnicodeCategory.Format)
        && first.Value is not (>= 0xFDD0 and <= 0xFDEF) && (first.Value & 0xFFFE) != 0xFFFE;

    string NextElement => StringInfo.GetNextTextElement(After);

    /// <summary>
    /// Takes as much of the text as the limit allows, without its line breaks and other control characters, its format
    /// characters and what is no character at all: they would act unseen wherever the line is shown, as a mark that turns
    /// the direction of the text after it.
    /// </summary>
    public EditableLine Insert(string text, int limit)
    {
        var line = this;
        foreach (var element in Elements(text).Where(IsTypeable))
        {
            var longer = line with { Before = line.Before + element };
            if (new StringInfo(longer.Value).LengthInTextElements > limit)
                break;
            line = longer;
        }
        return line;
    }

    public EditableLine Press(Key key) => key switch
    {
        Key.Backspace => this with { Before = Before[..^LastElement.Length] },
        Key.Delete => this with { After = After[NextElement.Length..] },
        Key.Left => new(Before[..^LastElement.Length], LastElement + After),
        Key.Right => new(Before + NextElement, After[NextElement.Length..]),
        Key.Home => new("", Value),
        Key.End => new(Value, ""),
        _ => this,
    };

    /// <summary>The line with its caret at each place where it can stand.</summary>
    public IEnumerable<EditableLine> CaretStops()
    {
        var value = Value;
        return StringInfo.ParseCombiningCharacters(value).Append(value.Length)
            .Select(at => new EditableLine(value[..at], value[at..]));
    }

    static IEnumerable<string> Elements(string text) =>
        StringInfo.ParseCombiningCharacters(text).Select(start => StringInfo.GetNextTextElement(text, start));
}
