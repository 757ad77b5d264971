/*
 * Joins two facts to decide which levels may be played: a catalogue of each level's mechanics,
 * read from the library, and a list of banned mechanics, read from the switches in GameConfig.
 * InGameController asks about each entry while it builds its level list, and a level is refused if
 * it uses even one banned mechanic. The bans must therefore be read before that list is built;
 * reading them later does not change a list already made.
 */
using TavrinGM.RemoteSettings;

namespace Slingpop.Game;

/// <summary>Knows which mechanics each level uses, and which of them the remote switches ban.</summary>
public sealed class LevelMechanicManager(ILevelLibrary library) : SingletonBehaviour<LevelMechanicManager>
{
    /// <summary>
    /// Empty until the switches are first read, so no level is refused before then.
    /// </summary>
    readonly List<MechanicType> _bannedList = [];
    Dictionary<string, Mechanic>? _levelMechanicsList;

    /// <summary>The catalogue by level name, derived from the levels themselves when it is first needed.</summary>
    public IReadOnlyDictionary<string, Mechanic> LevelMechanicsList => _levelMechanicsList ??= ReadCatalogue();

    /// <summary>
    /// Loads every level again, where the property reads them only once.
    /// </summary>
    public void UpdateLevelMechanicList() => _levelMechanicsList = ReadCatalogue();

    public void EditBannedListByRemoteValue()
    {
        // The method runs again as settings arrive, so a mechanic whose switch has come back on
        // must lose its old ban.
        _bannedList.Clear();
        _bannedList.AddRange(Enum.GetValues<MechanicType>().Where(mechanic => !SwitchOf(mechanic)));
    }

    /// <summary>A level that the catalogue does not know is never banned.</summary>
    public bool CanTheLevelBeAddedToTheList(string name) =>
        !LevelMechanicsList.TryGetValue(name, out var level) || !level.MechanicTypeList.Any(_bannedList.Contains);

    /// <param name="index">A position in the level list, from 1.</param>
    public Difficulty? GetLevelDifficulty(int index) =>
        InGameController.Instance.Levels.ElementAtOrDefault(index - 1) is { } entry
            ? LevelMechanicsList.GetValueOrDefault(entry)?.Difficulty
            : null;

    protected override void OnAwake() { }

    /// <summary>
    /// Every member of the enum is passed through here, so a new mechanic without a case makes the
    /// reading of the bans throw.
    /// </summary>
    static RemoteBool SwitchOf(MechanicType mechanic) => mechanic switch
    {
        MechanicType.FreePieces => GameConfig.Instance.IsFreePiecesMechanic,
        MechanicType.LimitingWall => GameConfig.Instance.IsLimitingWallMechanic,
        MechanicType.MultipleHitBalloon => GameConfig.Instance.IsMultipleHitBalloonMechanic,
        MechanicType.PressurePlateInteractions => GameConfig.Instance.IsPressurePlateInteractionsMechanic,
        MechanicType.Bomb => GameConfig.Instance.IsBombMechanic,
        MechanicType.GravityZone => GameConfig.Instance.IsGravityZoneMechanic,
        MechanicType.Multiplyer => GameConfig.Instance.IsMultiplyerMechanic,
        MechanicType.WallBreakable => GameConfig.Instance.IsWallBreakableMechanic,
        MechanicType.WallNonBounce => GameConfig.Instance.IsWallWallNonBounceMechanic,
        MechanicType.Thorn => GameConfig.Instance.IsThornMechanic,
        MechanicType.Rope => GameConfig.Instance.IsRopeMechanic,
        _ => throw new ArgumentOutOfRangeException(nameof(mechanic)),
    };

    /// <summary>
    /// Levels that fail to load come back null and are dropped by OfType. Two levels with the same
    /// entry would make ToDictionary throw.
    /// </summary>
    Dictionary<string, Mechanic> ReadCatalogue() => library.Entries
        .Select(library.Load)
        .OfType<LevelAsset>()
        .ToDictionary(level => level.Entry, level => new Mechanic(level.Entry, level.Difficulty, level.Mechanics));
}
