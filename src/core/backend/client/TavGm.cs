using System.Globalization;
using Slingpop.Engine.Devices;
using Slingpop.Engine.Net;
using TavrinGM.RemoteSettings;

namespace TavrinGM;

/// <summary>The client of the game master: what the backend said of this player, and the parts that report to it.</summary>
public static partial class TavGm
{
    const string ClientApiVersion = "1.2";
    const float RequestTimeout = 10;
    const float RetryInterval = 10;

    static readonly TavLog Log = new(nameof(TavGm), DebugLevels.Debug);
    static Dictionary<string, object?> _replyParameters = [];
    static TimeSpan _clientAheadOfServer;
    static TavGmConfig? _config;

    /// <summary>Raised once, with the whole initialize reply, just before <see cref="Status"/> turns to initialized.</summary>
    public static event Action<Dictionary<string, object?>, TavGmGameSettings>? Initialized;

    public static event Action<InitializationStatus>? StatusChanged;

    public enum InitializationStatus
    {
        Failed = -1,
        NotStarted = 0,
        Initializing = 1,
        RetryingToSolveConnectionProblems = 2,
        WaitingToConnectInternet = 3,
        Initialized = 5,
    }

    public static TavGmReporting Reporting { get => field ?? throw NoHost(); private set; }

    public static TavGmLiveTune LiveTune { get => field ?? throw NoHost(); private set; }

    public static TavGmPlayerProgress PlayerProgress { get => field ?? throw NoHost(); private set; }

    public static TavRemoteSettingsProvider RemoteSettings => field ??= new TavGmRemoteSettings();

    public static TavGmGameSettings GameSettings { get; private set; } = new();

    /// <summary>There from the moment the scene starts; see <see cref="HasConfig"/>.</summary>
    public static TavGmConfig Config => _config ?? throw NoHost();

    public static bool HasConfig => _config is not null;

    /// <summary>Zero until the backend has answered.</summary>
    public static long PlayerId { get; private set; }

    public static bool IsInitialized => PlayerId != 0;

    public static InitializationStatus Status
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            StatusChanged?.Invoke(value);
        }
    }

    /// <summary>The backend's base address, ending in "/tracker"; empty while there is no server to talk to.</summary>
    public static string TavGmTrackerUrl => Access.TrackerUrl.IsCompletedSuccessfully ? Access.TrackerUrl.Result : "";

    /// <summary>What the server's clock read when it answered.</summary>
    public static DateTime ServerTime
    {
        get;
        private set
        {
            field = value;
            _clientAheadOfServer = Time.UtcNow - value;
            Log.Info($"Server Time is set to {ServerTimeNow.ToString("G", CultureInfo.InvariantCulture)}"
                + $" Time Difference is {_clientAheadOfServer.TotalSeconds}");
        }
    }

    /// <summary>The server's UTC time, or the device's until the server has told its own.</summary>
    public static DateTime ServerTimeNow =>
        new(Math.Clamp(Time.UtcNow.Ticks - _clientAheadOfServer.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);

    static BackendAccess Access { get => field ?? throw NoHost(); set; }

    public static void DoAfterInitialized(Action action) => DoAfterInitialized((_, _) => action());

    /// <summary>Runs the action once: now if the backend has answered, else when it does.</summary>
    public static void DoAfterInitialized(Action<Dictionary<string, object?>, TavGmGameSettings> action)
    {
        if (IsInitialized)
            action(_replyParameters, GameSettings);
        else
            Initialized += RunOnce;

        void RunOnce(Dictionary<string, object?> parameters, TavGmGameSettings settings)
        {
            Initialized -= RunOnce;
            action(parameters, settings);
        }
    }

    /// <summary>A new form with the fields that begin every request to the tracker.</summary>
    public static WebForm CreateRequest() =>
        new WebForm().Add("clientApiVersion", ClientApiVersion).Add("secretKey", Config.SecretKey).Add("gameId", Config.GameId);

    public static void OpenStorePage()
    {
        var store = Device.Platform == DevicePlatform.Android ? Access.AndroidStoreUrl : Access.AppStoreUrl;
        Links.Open(store + Uri.EscapeDataString(GameSettings.AppStoreId ?? ""));
    }

    /// <summary>Called once, when the scene's host wakes.</summary>
    internal static void Create(TavGmGameSettings gameSettings, BackendAccess access)
    {
        GameSettings = gameSettings;
        Access = access;
        Reporting = new TavGmReporting();
        LiveTune = new TavGmLiveTune();
        PlayerProgress = new TavGmPlayerProgress(gameSettings.PersistentProgressEnabled);
    }

    internal static WebForm CreatePlayerRequest() => CreateRequest().Add("playerId", PlayerId);

    internal static WebCall Post(string path, WebForm form, float timeout = RequestTimeout) =>
        Web.Post(TavGmTrackerUrl + path, form, timeout);

    internal static void RetryLater(Action attempt, string? key = null, bool overrideIfExists = false) =>
        CoroutineController.DoAfterGivenTime(RetryInterval, attempt, key, overrideIfExists, ignoreTimeScale: true);

    static InvalidOperationException NoHost() => new($"The scene's {nameof(TavGmControllerBase)} has not got this far yet.");
}
