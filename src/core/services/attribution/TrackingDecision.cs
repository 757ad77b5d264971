using System.Globalization;
using TavrinGM;

namespace TavrinServices;

/// <summary>An answer to one of the two tracking prompts, as the services are told of it.</summary>
readonly record struct TrackingDecision(string Result, bool AtStart, bool IsInitial, int Count)
{
    /// <summary>The order matters: one service keeps only the first four.</summary>
    public Dictionary<string, object?> ToParameters() => new()
    {
        ["AbTestId"] = TavGm.Config.AbTestId,
        ["AbTestGroup"] = TavGm.Config.AbTestGroup,
        ["Result"] = Result,
        ["AtStart"] = AtStart.ToString(),
        ["IsInitial"] = IsInitial.ToString(),
        ["Count"] = Count,
    };

    public Dictionary<string, string> ToTexts() => ToParameters().ToDictionary(
        static pair => pair.Key, static pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Value}"));
}
