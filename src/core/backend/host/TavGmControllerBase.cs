using System.Globalization;
using Slingpop.Engine.Devices;
using TavrinGM.Models;
using TavrinGM.RemoteSettings;

namespace TavrinGM;

/// <summary>
/// The backend client's place in the scene. It starts the client, passes on pause, focus and quit, and is itself
/// initialized as soon as remote settings can be read, be they fresh, cached or only the defaults.
/// </summary>
public abstract class TavGmControllerBase(BackendAccess access, GameSettings gameSettings)
    : SingletonBehaviour<TavGmControllerBase>, IAppListener
{
    // The lowest quality setting draws at half the size, the highest at the full one.
    const float QualityOffset = 8;

    readonly RemoteBool _idfaAuthenticationOnInitialize = new("idfaAuthenticationOnInitialize", true);
    bool _firstFrame;

    public static event Action? Initialized;

    public static event Action<bool>? PauseStateChanged;

    public static event Action<bool>? FocusStateChanged;

    public static event Action? ApplicationQuit;

    /// <summary>The game's version is below the backend's minimum.</summary>
    public static event Action? UpdateRequired;

    /// <summary>A quality setting changed the width and height that the game draws at.</summary>
    public static event Action<int, int>? ResolutionChanged;

    /// <summary>
    /// Remote settings are usable. The backend may still not have answered: see <see cref="TavGm.IsInitialized"/>.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>A tester's setting.</summary>
    public static bool IsCustomBuildNumberUsageForced
    {
        get => Prefs.GetBool("IsCustomBuildNumberUsageForced");
        set => Prefs.SetBool("IsCustomBuildNumberUsageForced", value);
    }

    /// <summary>A tester's setting.</summary>
    public static float CustomBuildNumber
    {
        get => Prefs.GetFloat("CustomBuildNumber");
        set => Prefs.SetFloat("CustomBuildNumber", value);
    }

    TavLog Log => field ??= new TavLog(GetType().Name, DebugLevels.Debug);

    string StartUpStoreId => Device.Platform switch
    {
        DevicePlatform.Android => Device.AppIdentifier,
        DevicePlatform.Ios => gameSettings.AppStoreId,
        _ => "",
    };

    /// <summary>Runs the action once: now if remote settings are usable, else when they are.</summary>
    public static void DoAfterInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += RunOnce;

        void RunOnce()
        {
            Initialized -= RunOnce;
            action();
        }
    }

    /// <summary>Null while the backend has not answered.</summary>
    public bool? IsUpdateRequired()
    {
        if (!TavGm.IsInitialized)
        {
            Log.Error("Tavrin GM is not initialized yet!");
            return null;
        }
        Log.Debug($"ClientVersion: {TavGm.Config.ClientVersion.ToString(CultureInfo.InvariantCulture)}");
        Log.Debug($"MinClientVersion: {TavGm.GameSettings.MinClientVersion.ToString(CultureInfo.InvariantCulture)}");
        return TavGm.GameSettings.MinClientVersion > TavGm.Config.ClientVersion;
    }

    void IAppListener.OnPause(bool paused)
    {
        Log.Debug($"Paused: {paused}");
        if (_firstFrame)
        {
            Log.Debug("On first frame. Will not fire Pause event.");
            return;
        }
        if (paused)
            TavGm.Config.LastActiveAt = Time.UtcNow;
        PauseStateChanged?.Invoke(paused);
    }

    void IAppListener.OnFocus(bool focused)
    {
        Log.Debug($"Focused: {focused}");
        if (_firstFrame)
            Log.Debug("On first frame. Will not fire Focus event.");
        else
            FocusStateChanged?.Invoke(focused);
    }

    void IAppListener.OnQuit()
    {
        if (TavGm.HasConfig)
            TavGm.Config.LastActiveAt = Time.UtcNow;
        ApplicationQuit?.Invoke();
    }

    protected override void OnAwake()
    {
        _firstFrame = true;
        CoroutineController.DoAfterFixedUpdate(EndFirstFrame, ignoreTimeScale: true);
        InternetConnectionController.Initialize();
        var settings = new TavGmGameSettings(
            StartUpStoreId, gameSettings.LegacyMarketingEnabled, gameSettings.PersistentProgressEnabled);
        TavGm.Create(settings, access);
        TavGm.LiveTune.QualitySettingsApplied += OnQualitySettingsApplied;
    }

    protected override void Start()
    {
        Log.Debug("Initializing");
        var config = new TavGmConfig(access.GameId, access.SecretKey);
        TavGm.RemoteSettings.DoAfterInitialized(static () =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
        TavGm.Initialize(config);
        DoAfterInitialized(OnReady);
    }

    protected override void OnDestroy() => TavGm.LiveTune.QualitySettingsApplied -= OnQualitySettingsApplied;

    void EndFirstFrame()
    {
        _firstFrame = false;
        Log.Debug("First frame finished!");
    }

    void OnReady()
    {
        if (_idfaAuthenticationOnInitialize)
            TavGmIDFAController.TryToInitiateAuthorization(overrideInterval: true, atStart: true);
        if (IsUpdateRequired() != true)
            return;
        Log.Error("Min Client Version requirement does NOT satisfied!");
        UpdateRequired?.Invoke();
    }

    void OnQualitySettingsApplied(int qualitySetting)
    {
        var multiplier = (qualitySetting + QualityOffset) / (TavGmLiveTune.HighestSetting + QualityOffset);
        Log.Debug($"QualitySetting: {qualitySetting}Multiplier: {multiplier}", "ApplyQualitySettings");
        Screen.RenderScale = multiplier;

        var width = (int)MathF.Round(multiplier * TavGm.LiveTune.InitialWidth);
        var height = (int)MathF.Round(multiplier * TavGm.LiveTune.InitialHeight);
        Log.Debug($"Resolution is set. W: {width}, H: {height}");
        if ((width, height) == (TavGm.LiveTune.InitialWidth, TavGm.LiveTune.InitialHeight))
            return;
        Log.Debug("Resolution is changed!");
        ResolutionChanged?.Invoke(width, height);
    }
}
