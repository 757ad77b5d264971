namespace Slingpop.Game;

/// <summary>
/// All that the game remembers of the player. Nothing may be read before <see cref="Stats"/> has been handed to
/// <see cref="PlayerStats.Initialize"/>. Collections are changed in place; the events come with every write, changed or not.
/// </summary>
public sealed class PlayerData
{
    static readonly TavLog Log = new(nameof(PlayerData), DebugLevels.Debug);

    PlayerData() { }

    public static event Action? OnCurrencyAmountChanged;

    public static event Action<int>? OnBallSkinChanged;

    public static event Action<int>? OnBalloonSkinChanged;

    public static event Action<int>? OnTrailSkinChanged;

    public static PlayerData Instance { get; } = new();

    public static Dictionary<string, BaseStat> Stats { get; } = new()
    {
        [StatKeys.CurrencyAmount] = AtLeast(0),
        [StatKeys.PlayerLevel] = AtLeast(1),
        [StatKeys.FirstLevelCompleted] = new BoolStat(false),
        [StatKeys.Vibration] = new BoolStat(true),
        [StatKeys.LeaderboardLeagueTypeIndex] = AtLeast(-1),
        [StatKeys.LeaderboardPosition] = AtLeast(1),
        [StatKeys.CollectedKeyCount] = AtLeast(0),
        [StatKeys.IsFirstLevelTutorialWatched] = new BoolStat(false),
        [StatKeys.IsFirstAutoMapShown] = new BoolStat(false),
        [StatKeys.HapticEnabled] = new BoolStat(true),
        [StatKeys.SoundEnabled] = new BoolStat(true),
        [StatKeys.FirstChestPopupShown] = new BoolStat(false),
        [StatKeys.SelectedBalloonSkin] = AtLeast(0),
        [StatKeys.SelectedBallSkin] = AtLeast(0),
        [StatKeys.SelectedTrailSkin] = AtLeast(0),
        [StatKeys.KeyLevelCounter] = AtLeast(0),
        [StatKeys.LastKeyLevel] = AtLeast(0),
        [StatKeys.MechanicIntroductionTutorials] = new DictStat<MechanicType, bool>(),
        [StatKeys.MissionProgress] = new DictStat<string, int>(),
        [StatKeys.MissionReward] = new DictStat<string, int>(),
        [StatKeys.DailyMissionList] = new ListStat<string>(),
        [StatKeys.DateOfDailyMissionAssignment] = new DateStat(),
        [StatKeys.KeyLevelInterval] = AtLeast(2),
        [StatKeys.SurpriseBoxPremiumItemIndex] = AtLeast(0),
        [StatKeys.KeyCollectedLevels] = new ListStat<int>(),
        [StatKeys.KeyLevels] = new ListStat<int>(),
        [StatKeys.TutorialWatched] = new BoolStat(false),
        [StatKeys.LevelStarInfo] = new DictStat<int, StarInfo>(),
        [StatKeys.MapShowedCount] = AtLeast(0),
        [StatKeys.OldLevelList] = new ListStat<string>(),
        [StatKeys.PaidWinLevel] = AtLeast(0),
        [StatKeys.PaidWinWasTutorial] = new BoolStat(false),
    };

    /// <summary>The coins. Pay into it with <see cref="AddCurrency"/>, which cannot overflow.</summary>
    public int CurrencyAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CurrencyAmount);
        set
        {
            PlayerStats.Set(StatKeys.CurrencyAmount, value);
            LogHoldings();
            OnCurrencyAmountChanged?.Invoke();
        }
    }

    /// <summary>Counts from 1, and goes on past the end of the level list, which then repeats.</summary>
    public int PlayerLevel
    {
        get => PlayerStats.Get<int>(StatKeys.PlayerLevel);
        set
        {
            PlayerStats.Set(StatKeys.PlayerLevel, value);
            LogHoldings();
        }
    }

    /// <summary>
    /// The level whose win has been paid while the game has not yet gone on from it, or 0. Saved with the coins, so that a
    /// game that ends in the meantime counts the level as won rather than pays for it again.
    /// </summary>
    public int PaidWinLevel
    {
        get => PlayerStats.Get<int>(StatKeys.PaidWinLevel);
        set => PlayerStats.Set(StatKeys.PaidWinLevel, value);
    }

    /// <summary>The win of <see cref="PaidWinLevel"/> was the tutorial's, which finishes the tutorial rather than the level.</summary>
    public bool PaidWinWasTutorial
    {
        get => PlayerStats.Get<bool>(StatKeys.PaidWinWasTutorial);
        set => PlayerStats.Set(StatKeys.PaidWinWasTutorial, value);
    }

    /// <summary>The end of the first level has been reported.</summary>
    public bool FirstLevelCompleted
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstLevelCompleted);
        set => PlayerStats.Set(StatKeys.FirstLevelCompleted, value);
    }

    public bool Vibration
    {
        get => PlayerStats.Get<bool>(StatKeys.Vibration);
        set => PlayerStats.Set(StatKeys.Vibration, value);
    }

    public int LeaderboardLeagueIndex
    {
        get => PlayerStats.Get<int>(StatKeys.LeaderboardLeagueTypeIndex);
        set => PlayerStats.Set(StatKeys.LeaderboardLeagueTypeIndex, value);
    }

    public int LeaderboardPosition
    {
        get => PlayerStats.Get<int>(StatKeys.LeaderboardPosition);
        set => PlayerStats.Set(StatKeys.LeaderboardPosition, value);
    }

    /// <summary>Chest keys held.</summary>
    public int CollectedKeyCount
    {
        get => PlayerStats.Get<int>(StatKeys.CollectedKeyCount);
        set => PlayerStats.Set(StatKeys.CollectedKeyCount, value);
    }

    /// <summary>The hints of level 1 have been shown.</summary>
    public bool IsFirstLevelTutorialWatched
    {
        get => PlayerStats.Get<bool>(StatKeys.IsFirstLevelTutorialWatched);
        set => PlayerStats.Set(StatKeys.IsFirstLevelTutorialWatched, value);
    }

    public bool IsFirstAutoMapShown
    {
        get => PlayerStats.Get<bool>(StatKeys.IsFirstAutoMapShown);
        set => PlayerStats.Set(StatKeys.IsFirstAutoMapShown, value);
    }

    public bool HapticEnabled
    {
        get => PlayerStats.Get<bool>(StatKeys.HapticEnabled);
        set => PlayerStats.Set(StatKeys.HapticEnabled, value);
    }

    public bool SoundEnabled
    {
        get => PlayerStats.Get<bool>(StatKeys.SoundEnabled);
        set => PlayerStats.Set(StatKeys.SoundEnabled, value);
    }

    public bool FirstChestPopupShown
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstChestPopupShown);
        set => PlayerStats.Set(StatKeys.FirstChestPopupShown, value);
    }

    public int SelectedBalloonSkin
    {
        get => PlayerStats.Get<int>(StatKeys.SelectedBalloonSkin);
        set
        {
            PlayerStats.Set(StatKeys.SelectedBalloonSkin, value);
            OnBalloonSkinChanged?.Invoke(value);
        }
    }

    public int SelectedBallSkin
    {
        get => PlayerStats.Get<int>(StatKeys.SelectedBallSkin);
        set
        {
            PlayerStats.Set(StatKeys.SelectedBallSkin, value);
            OnBallSkinChanged?.Invoke(value);
        }
    }

    public int SelectedTrailSkin
    {
        get => PlayerStats.Get<int>(StatKeys.SelectedTrailSkin);
        set
        {
            PlayerStats.Set(StatKeys.SelectedTrailSkin, value);
            OnTrailSkinChanged?.Invoke(value);
        }
    }

    /// <summary>Levels won since a key balloon was last placed.</summary>
    public int KeyLevelCounter
    {
        get => PlayerStats.Get<int>(StatKeys.KeyLevelCounter);
        set => PlayerStats.Set(StatKeys.KeyLevelCounter, value);
    }

    /// <summary>The player level at which the last key was collected.</summary>
    public int LastKeyLevel
    {
        get => PlayerStats.Get<int>(StatKeys.LastKeyLevel);
        set => PlayerStats.Set(StatKeys.LastKeyLevel, value);
    }

    public ObservableDict<MechanicType, bool> MechanicIntroductionTutorialDict =>
        PlayerStats.Get<ObservableDict<MechanicType, bool>>(StatKeys.MechanicIntroductionTutorials);

    public ObservableDict<string, int> MissionProgressDict =>
        PlayerStats.Get<ObservableDict<string, int>>(StatKeys.MissionProgress);

    public ObservableDict<string, int> MissionRewardDict => PlayerStats.Get<ObservableDict<string, int>>(StatKeys.MissionReward);

    public ObservableList<string> DailyMissionList => PlayerStats.Get<ObservableList<string>>(StatKeys.DailyMissionList);

    /// <summary>In ticks.</summary>
    public long DateOfDailyMissionAssignment
    {
        get => PlayerStats.Get<DateTime>(StatKeys.DateOfDailyMissionAssignment).Ticks;
        set => PlayerStats.Set(StatKeys.DateOfDailyMissionAssignment, new DateTime(value));
    }

    /// <summary>Levels to win between key balloons.</summary>
    public int KeyLevelInterval
    {
        get => PlayerStats.Get<int>(StatKeys.KeyLevelInterval);
        set => PlayerStats.Set(StatKeys.KeyLevelInterval, value);
    }

    /// <summary>Picks the best prize of the next chests.</summary>
    public int SurpriseBoxPremiumItemIndex
    {
        get => PlayerStats.Get<int>(StatKeys.SurpriseBoxPremiumItemIndex);
        set => PlayerStats.Set(StatKeys.SurpriseBoxPremiumItemIndex, value);
    }

    public ObservableList<int> KeyCollectedLevels => PlayerStats.Get<ObservableList<int>>(StatKeys.KeyCollectedLevels);

    public ObservableList<int> KeyLevels => PlayerStats.Get<ObservableList<int>>(StatKeys.KeyLevels);

    /// <summary>The tutorial level has been won.</summary>
    public bool TutorialWatched
    {
        get => PlayerStats.Get<bool>(StatKeys.TutorialWatched);
        set => PlayerStats.Set(StatKeys.TutorialWatched, value);
    }

    public ObservableDict<int, StarInfo> LevelStarInfo => PlayerStats.Get<ObservableDict<int, StarInfo>>(StatKeys.LevelStarInfo);

    public int MapShowedCount
    {
        get => PlayerStats.Get<int>(StatKeys.MapShowedCount);
        set => PlayerStats.Set(StatKeys.MapShowedCount, value);
    }

    public ObservableList<string> OldLevelList => PlayerStats.Get<ObservableList<string>>(StatKeys.OldLevelList);

    /// <summary>Adds coins, stopping at the most that the wallet holds.</summary>
    public void AddCurrency(int amount) => CurrencyAmount = int.CreateSaturating((long)CurrencyAmount + amount);

    // Each state of the coins and the level, for the testers' tools to hold a save against.
    void LogHoldings()
    {
        if (TavLog.IsDebugModeOn)
            Log.Debug($"Holding {CurrencyAmount} coins at level {PlayerLevel}");
    }

    static IntStat AtLeast(int start) => new(start, int.MaxValue);
}
