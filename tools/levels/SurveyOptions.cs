namespace Slingpop.Tools;

/// <summary>Where the levels are, and what to do with each besides checking it.</summary>
sealed record SurveyOptions(string LevelDirectory, bool Stores, string? SheetDirectory);
