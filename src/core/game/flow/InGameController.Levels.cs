using System.Text.RegularExpressions;

namespace Slingpop.Game;

// The order of the levels, and the choice of the one to play.
public sealed partial class InGameController
{
    public const string TutorialEntry = "0-Tutorial";

    const string LevelPrefix = "Level_";

    List<string> _levelList = [];

    /// <summary>Play the shipped levels in their own order, whatever list the backend sends.</summary>
    public bool UseDefaultLevelList { get; init; }

    /// <summary>The names of the levels in play order, as of the last load.</summary>
    public IReadOnlyList<string> Levels => _levelList;

    /// <summary>The tutorial level is switched on and has not been won yet.</summary>
    public static bool IsTutorialPending => !PlayerData.Instance.TutorialWatched && GameConfig.Instance.IsTutorialLevelActive;

    /// <summary>
    /// The tutorial level is the one played: it is pending and the player is on the first level. A player who is further on
    /// when the tutorial is switched on never sees it, and plays and reports the levels as they come. While a level is in
    /// play this is whether it is the tutorial, since the backend's settings may turn the tutorial's switch meanwhile.
    /// </summary>
    public static bool IsTutorialPlayed => InstanceOrNull is { CurrentLevel: not null } controller
        ? controller.IsTutorialLoaded
        : IsTutorialPending && PlayerData.Instance.PlayerLevel == 1;

    [GeneratedRegex("^([1-9][0-9]{0,2}|1000)$")]
    static partial Regex ValidEntry { get; }

    /// <summary>Whether an entry names a level that the level list may hold: a number from 1 to 1000.</summary>
    public static bool IsListEntry(string entry) => ValidEntry.IsMatch(entry);

    /// <summary>The level for a player level; the list repeats. An entry that cannot be loaded is dropped.</summary>
    public LevelAsset GetLevel(int playerLevel)
    {
        while (true)
        {
            if (_levelList.Count == 0)
                _levelList = LevelsWithoutMechanics();

            var index = (Math.Max(1, playerLevel) - 1) % _levelList.Count;
            if (library.Load(_levelList[index]) is { } level)
                return level;
            _levelList.RemoveAt(index);
        }
    }

    /// <summary>Makes the list that of the shipped levels.</summary>
    public void UpdateLevelList()
    {
        _levelList = [.. ShippedEntries()];
        LevelMechanicManager.Instance.UpdateLevelMechanicList();
    }

    public void ChangeLevelName(string oldLevelName, string newLevelName)
    {
        var (from, to) = (oldLevelName.Replace(LevelPrefix, ""), newLevelName.Replace(LevelPrefix, ""));
        _levelList = _levelList.ConvertAll(entry => entry == from ? to : entry);
    }

    /// <summary>Logs the list in the form that the remote setting takes.</summary>
    public void GetLevelsString() => EngineLog.Info(string.Concat(_levelList.Select(entry => entry + ",")));

    void BuildLevelList()
    {
        if (!UseDefaultLevelList)
            _levelList = [.. ((string)GameConfig.Instance.Levels).Split(',').Where(entry => ValidEntry.IsMatch(entry))];
        else if (_levelList.Count == 0)
            UpdateLevelList();
        _levelList.RemoveAll(entry => !LevelMechanicManager.Instance.CanTheLevelBeAddedToTheList(entry));
    }

    LevelAsset GetLevelToLoad(int playerLevel) =>
        (IsTutorialPending && playerLevel == 1 ? library.Load(TutorialEntry) : null) ?? GetLevel(playerLevel);

    IEnumerable<string> ShippedEntries() => library.Entries.Where(entry => ValidEntry.IsMatch(entry)).OrderBy(int.Parse);

    List<string> LevelsWithoutMechanics() =>
        ShippedEntries().Where(entry => library.Load(entry) is { Mechanics: [] }).ToList() is [_, ..] plain
            ? plain
            : throw new InvalidOperationException("There is no level that can be played.");
}
