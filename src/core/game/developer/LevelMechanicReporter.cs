namespace Slingpop.Game;

/// <summary>Logs which mechanics each level uses.</summary>
public static class LevelMechanicReporter
{
    public static void ReportLevelMechanics() =>
        EngineLog.Info(string.Concat(LevelMechanicManager.Instance.LevelMechanicsList.Values.Select(Line)));

    static string Line(Mechanic level) =>
        $"Level: {level.LevelName} -> {string.Concat(level.MechanicTypeList.Select(mechanic => $"{mechanic}, "))}\n";
}
