using System.Globalization;

namespace Slingpop.Game;

/// <summary>One line of the developer panel.</summary>
public abstract record DeveloperOption(string Category, string Label)
{
    /// <summary>Lower comes first within the category; equals keep the order in which they are listed.</summary>
    public int Sort { get; init; }
}

/// <summary>An option that is a button.</summary>
public sealed record ActionOption(string Category, string Label, Action Run) : DeveloperOption(Category, Label);

/// <summary>An option that is on or off.</summary>
public sealed record FlagOption(string Category, string Label, Func<bool> Read, Action<bool> Write)
    : DeveloperOption(Category, Label);

/// <summary>An option that is shown as text, and can be edited if it has a writer.</summary>
public sealed record TextOption(string Category, string Label, Func<string> Read, Action<string>? Write = null)
    : DeveloperOption(Category, Label)
{
    /// <summary>A text that is no finite number of that type changes nothing.</summary>
    public static TextOption Number<T>(string category, string label, Func<T> read, Action<T> write)
        where T : struct, INumber<T> =>
        new(category, label, () => read().ToString(null, CultureInfo.InvariantCulture), text =>
        {
            if (T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value))
                write(value);
            else
                EngineLog.Warning($"{label} cannot be \"{text}\".");
        });
}
