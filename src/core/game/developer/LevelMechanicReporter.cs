using System.Globalization;

namespace Slingpop.Game;

/// <summary>Logs which mechanics each level uses.</summary>
public static class LevelMechanicReporter
{
    public static void ReportLevelMechanics() => EngineLog.Info(string.Concat(LevelMechanicManager.Instance.LevelMechanicsList.Values
        .OrderBy(static level => ReportPlace(level.LevelName))
        .ThenBy(static level => level.LevelName, StringComparer.Ordinal)
        .Select(Line)));

    // The tutorial first, then the numbered levels by number, then any others.
    static long ReportPlace(string entry) => entry == InGameController.TutorialEntry ? 0
        : InGameController.IsListEntry(entry) ? int.Parse(entry, CultureInfo.InvariantCulture)
        : long.MaxValue;

    static string Line(Mechanic level) =>
        $"Level: {level.LevelName} -> {string.Concat(level.MechanicTypeList.Select(mechanic => $"{mechanic}, "))}\n";
}
