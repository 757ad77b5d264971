/*
 * Holds the boards and moves them from season to season. SetLeaderboardCollection, or the first
 * refresh answer, builds them; Update counts them down, and EndSeason expires a board and asks for
 * the next season through RefreshLeaderboards. OnRefreshLeaderboards writes the answer into the
 * existing boards, while an empty answer or a season that is already over schedules another try.
 * The routine keys keep a second request of the same kind from starting while one runs.
 */
namespace Slingpop.Leaderboards;

/// <summary>Keeps the player's boards, one for each mode, in step with the backend for the whole run.</summary>
public abstract partial class ZorLeaderboardController<T> : SingletonBehaviour<T>, IUpdatable
    where T : ZorLeaderboardController<T>
{
    const string RefreshRoutineKey = "RefreshLeaderboards";
    const string RetryRoutineKey = "TryRefreshLeaderboards";

    static readonly TavLog Log = new(typeof(T).Name, DebugLevels.Debug);

    readonly List<Leaderboard> _leaderboards = [];
    /// <summary>
    /// Lets repeated calls made offline queue a single callback.
    /// </summary>
    bool _isRefreshAwaitingConnection;

    /// <summary>Raised when the boards have been built.</summary>
    public static event Action? Initialized;

    /// <summary>A running season has just ended.</summary>
    public static event Action<Leaderboard>? LeaderboardExpired;

    public static event Action? LeaderboardsRefreshed;

    /// <summary>The boards have been built. Until then nothing is asked of the backend.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>There are boards, and a connection to ask about them.</summary>
    public bool IsReachable => IsInitialized && InternetConnectionController.HasConnection;

    protected static LeaderboardConfig Config => LeaderboardConfig.Instance;

    static ObservableDict<LeaderboardMode, int> LeagueIds => LeaderboardDataQN.Instance.LeagueIds;

    static ZorGmLeaderboard Client => ZorGmLeaderboard.Instance;

    public void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce()
        {
            // Initialized is static and may be raised again, so the handler removes itself before
            // the action runs.
            Initialized -= RunOnce;
            action();
        }
    }

    public void SetLeaderboardCollection(LeaderboardInfoDTO[] infos)
    {
        InitializeLeaderboards(infos);
        // Set before the event, so that handlers which check it find the boards ready.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public Leaderboard? GetLeaderboardByMode(LeaderboardMode mode) => _leaderboards.Find(board => board.Data.Mode == mode);

    /// <summary>
    /// Asks for the seasons that follow those which have ended. Offline, it asks once the connection is back: a season
    /// that ended meanwhile would otherwise stay ended for the rest of the run.
    /// </summary>
    public void RefreshLeaderboards()
    {
        if (!Config.LeaderboardEnabled || IsRunningUnder(RefreshRoutineKey))
            return;
        if (!InternetConnectionController.HasConnection)
        {
            if (!_isRefreshAwaitingConnection)
            {
                _isRefreshAwaitingConnection = true;
                InternetConnectionController.DoAfterConnectionAvailable(RefreshOnceOnline);
            }
            return;
        }

        var request = Client.RefreshLeaderboardData(OnRefreshLeaderboards, [.. LeagueIds.Values]);
        CoroutineController.StartCoroutine(request, RefreshRoutineKey);
    }

    public void Update()
    {
        foreach (var board in _leaderboards)
        {
            board.RemainingSeconds -= Time.RealDelta;
            // EndSeason sets Expired, so a season ends only once. LeaderboardExpired is raised
            // inside this loop: a handler must not call SetLeaderboardCollection, since adding to
            // the list during its enumeration throws.
            if (board is { RemainingSeconds: <= 0, State: LeaderboardState.Live })
                EndSeason(board);
        }
    }

    protected static bool IsRunningUnder(string key) => CoroutineController.IsCoroutineRunning(key);

    // Making the client is what starts it.
    protected override void OnAwake() => _ = Client;

    static IEnumerable<LeaderboardInfo> Read(LeaderboardInfoDTO[] infos) =>
        infos.Select(ZorTypeMapper.Map<LeaderboardInfoDTO, LeaderboardInfo>);

    Leaderboard? GetLeaderboard(int id)
    {
        var board = _leaderboards.Find(candidate => candidate.LeaderboardId == id);
        if (board is null)
            Log.Error($"Leaderboard {id} does not exits!!");
        return board;
    }

    /// <summary>
    /// Unknown ids are logged and left out, so the result may be shorter than the ids.
    /// </summary>
    List<Leaderboard> GetLeaderboards(IEnumerable<int> ids) => [.. ids.Select(GetLeaderboard).OfType<Leaderboard>()];

    void InitializeLeaderboards(LeaderboardInfoDTO[] infos)
    {
        LeagueIds.Clear();
        foreach (var info in Read(infos))
        {
            LeagueIds[info.Mode] = info.Id;
            var board = new Leaderboard();
            // Subscribed first, because UpdateLeaderboard raises the event at once for a season
            // that is already over.
            board.InitiallyExpired += OnLeaderboardInitiallyExpired;
            _leaderboards.Add(board.UpdateLeaderboard(info));
        }
        // On the first run a direct call would be turned away, because IsInitialized is set only
        // after this method has returned.
        CoroutineController.DoAfterFixedUpdate(() => UpdateRankingList(infos.Select(info => info.Id)), ignoreTimeScale: true);
    }

    void RefreshOnceOnline()
    {
        // Cleared first, so that a connection lost again can queue a new callback.
        _isRefreshAwaitingConnection = false;
        RefreshLeaderboards();
    }

    void EndSeason(Leaderboard board)
    {
        // UpdateLeaderboard looks for Expired to set the next season Live and reset its ranking
        // state, so this must come before the refresh.
        board.State = LeaderboardState.Expired;
        LeaderboardExpired?.Invoke(board);
        // The refresh below takes the place of the scheduled retry.
        if (IsRunningUnder(RetryRoutineKey))
            CoroutineController.StopCoroutine(RetryRoutineKey);
        RefreshLeaderboards();
    }

    void OnRefreshLeaderboards(LeaderboardInfoDTO[]? infos)
    {
        if (infos is null or [])
        {
            OnLeaderboardInitiallyExpired();
            return;
        }

        if (_leaderboards.Count == 0)
            SetLeaderboardCollection(infos);
        foreach (var info in Read(infos))
        {
            // Matched by mode, since a new season may bring another id. LeagueIds must follow,
            // because later requests take their ids from it.
            if (GetLeaderboardByMode(info.Mode)?.UpdateLeaderboard(info) is not null)
                LeagueIds[info.Mode] = info.Id;
            else
                EngineLog.Error($"<color=yellow>Leaderboard with mode: {(int)info.Mode} is null!!!</color>");
        }
        LeaderboardsRefreshed?.Invoke();
    }

    void OnLeaderboardInitiallyExpired()
    {
        // One retry serves all boards, because a refresh asks for every id in LeagueIds.
        if (!IsRunningUnder(RetryRoutineKey))
        {
            CoroutineController.DoAfterGivenTime(
                Config.ExpiredLeaderboardRefreshInterval, RefreshLeaderboards, RetryRoutineKey, ignoreTimeScale: true);
        }
    }
}
