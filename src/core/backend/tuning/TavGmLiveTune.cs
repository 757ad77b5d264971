/*
 * Holds the state of the tuning and chooses a quality setting from 1 to 10. After the
 * initialization, BeginTuning leads to LoadConfig, which tries the stored setting, then the
 * backend's, then QuickTune. SetQualitySetting clamps a new value and raises
 * QualitySettingsApplied, where listeners do the actual change. SetFinalQualitySetting stores the
 * result, reports it and raises TuningCompleted. A stored setting closes the tuning at once,
 * whereas the backend's or a quickly measured one can still be refined with TakeSnapshot and
 * ApplyResult.
 */
using Slingpop.Engine.Net;

namespace TavrinGM;

/// <summary>
/// Chooses the quality setting at which the device keeps its frame rate: the stored one, else the backend's, else one
/// from a quick measurement.
/// </summary>
public sealed partial class TavGmLiveTune
{
    public const int LowestSetting = 1;
    public const int HighestSetting = 10;

    const string SettingKey = "qualitySetting";
    const string EnabledKey = "LiveTuneEnabled";
    const int Unknown = -1;
    const int QuickSampleCount = 30;
    const int QuickSampleRate = 15;
    const float GoodEnoughShareOfTarget = 0.75f;

    static readonly TavLog Log = new(nameof(TavGmLiveTune), DebugLevels.Debug);

    readonly TavGmFpsSampler _sampler = new();
    /// <summary>
    /// The first frame rate measured at each setting, in the order of measuring. When rates are
    /// equal, the search for the best takes the earliest.
    /// </summary>
    readonly OrderedDictionary<int, float> _fpsBySetting = [];
    LiveTuneSource _source;
    /// <summary>
    /// Stays 0, which is no valid setting, until a stored or received one is applied, so a purely
    /// measured result counts as Runtime.
    /// </summary>
    int _receivedSetting;
    int _previousSetting = HighestSetting;
    /// <summary>
    /// Tuning begins from the highest setting, so a first measurement without a config is recorded
    /// under 10.
    /// </summary>
    int _currentSetting = HighestSetting;
    int _targetFrameRate = 60;
    int _initialFps = Unknown;
    bool _isConfigApplied;

    internal TavGmLiveTune() => TavGm.DoAfterInitialized((parameters, _) => BeginTuning(parameters));

    public event Action<int>? QualitySettingsApplied;

    /// <summary>The final setting, the frame rate it gives, and where it came from.</summary>
    public event Action<int, int, LiveTuneSource>? TuningCompleted;

    public enum LiveTuneSource
    {
        None = 0,
        Remote = 1,
        Runtime = 2,
    }

    public bool IsTuningCompleted { get; private set; }

    /// <summary>Both the backend and this device must allow it; setting it changes the device's switch.</summary>
    public bool IsLiveTuneEnabled
    {
        // A device with no stored switch counts as allowing it.
        get => TavGm.GameSettings.LiveTuneEnabled && Prefs.GetInt(EnabledKey, 1) == 1;
        set => Prefs.SetBool(EnabledKey, value);
    }

    /// <summary>
    /// The screen's size when tuning began, read before any setting is applied. It remains 0 when
    /// live tuning is disabled.
    /// </summary>
    public int InitialWidth { get; private set; }

    public int InitialHeight { get; private set; }

    /// <summary>Measures for two seconds, and lowers the setting if the frame rate is well below its target.</summary>
    public void QuickTune()
    {
        if (!CanBeTuned())
            return;
        Log.Debug("QuickTune is started. Taking sample");
        _sampler.TakeSample(QuickSampleCount, QuickSampleRate, OnQuickSample);
    }

    /// <summary>Applies the setting. Coming back to one that was measured before ends the tuning, on the best one seen.</summary>
    public void SetQualitySetting(int qualitySetting)
    {
        var setting = Math.Clamp(qualitySetting, LowestSetting, HighestSetting);
        // Listeners are told even when nothing changes, because a config of 10 equals the starting
        // value and would otherwise never reach them. The previous setting is kept, and this does
        // not count as a loop.
        if (setting == _currentSetting)
        {
            ApplyQualitySetting(setting);
            return;
        }
        // Without this, the tuning could swing between the same settings without end. If 10 gave
        // 25 fps, 4 gave 58 and 7 gave 50, a return to 10 ends on 4, and 58 becomes the last
        // snapshot for the final report.
        var isLoop = _fpsBySetting.ContainsKey(setting);
        if (isLoop)
        {
            Log.Debug("We are in a loop, choose best sample and continue");
            (setting, _lastSnapshot) = _fpsBySetting.MaxBy(static sample => sample.Value);
            Log.Debug($"## BEST SAMPLE: QualitySetting: {setting}, FPS: {_lastSnapshot}");
        }
        Log.Debug($"Set QualitySetting: {setting}");
        (_previousSetting, _currentSetting) = (_currentSetting, setting);
        // Has to come before the final step, which sets its own frame rate cap that this call
        // would overwrite.
        ApplyQualitySetting(setting);
        if (isLoop)
            SetFinalQualitySetting(setting);
    }

    /// <summary>One try, with no retry.</summary>
    public void ReportPerformance(int qualitySetting, int initialFps, int finalFps) =>
        CoroutineController.StartCoroutine(ReportPerformanceRoutine(qualitySetting, initialFps, finalFps));

    static int CalculateQualitySetting(float averageFps, float targetFps)
    {
        // A straight line from setting 1 at 0 fps to 10 at the target. For a target of 60, 45 fps
        // gives 7.75 and so 8, and rates above the target are clamped to 10.
        var setting = MathF.Round(averageFps * (HighestSetting - LowestSetting) / targetFps + LowestSetting);
        return (int)Math.Clamp(setting, LowestSetting, HighestSetting);
    }

    static IEnumerator<Wait> ReportPerformanceRoutine(int qualitySetting, int initialFps, int finalFps)
    {
        if (!TavGm.IsInitialized)
        {
            Log.Error("TavGm is NOT Initialized yet!");
            yield break;
        }
        Log.Debug($"PerformanceReport:\nplayerId:{TavGm.PlayerId}\ngameId: {TavGm.Config.GameId}\n"
            + $"qualitySetting: {qualitySetting}\ninitialFps: {initialFps}\nfinalFps: {finalFps}");
        var form = TavGm.CreateRequest()
            .Add("deviceModel", TavGm.Config.DeviceModel)
            .Add("deviceOs", TavGm.Config.DeviceOs)
            .Add("qualitySetting", qualitySetting)
            .Add("initialFps", initialFps)
            .Add("finalFps", finalFps);
        var call = TavGm.Post("/performance", form, Web.DefaultTimeout);
        yield return call.Done;

        if (!call.Reply.IsOk)
            Log.Error($"Performance report {call.Reply.Rejection()}");
        else if (TavGmHelper.GetServerResult(call.Reply.Text, out _))
            Log.Info("Performance report is sent!");
    }

    void BeginTuning(Dictionary<string, object?> parameters)
    {
        if (!IsLiveTuneEnabled)
            return;
        (InitialWidth, InitialHeight) = (Screen.Width, Screen.Height);
        CoroutineController.DoAfterFixedUpdate(() => LoadConfig(parameters), ignoreTimeScale: true);
    }

    void LoadConfig(Dictionary<string, object?> parameters)
    {
        // Stops at the first source that works, so a stored setting needs no connection. The
        // result also tells ApplyResult whether its first snapshot is only a baseline.
        _isConfigApplied = ApplyLocalConfig() || (InternetConnectionController.HasConnection && ApplyRemoteConfig(parameters));
        if (!_isConfigApplied)
            QuickTune();
    }

    bool ApplyLocalConfig()
    {
        var stored = Prefs.GetInt(SettingKey, Unknown);
        if (stored < 0)
            return false;
        // The stored setting is the outcome of an earlier tuning, so nothing is measured again.
        // Listeners get QualitySettingsApplied on this path, but not TuningCompleted.
        IsTuningCompleted = true;
        Log.Debug($"Local Config will be applied. QualitySetting: {stored}");
        ApplyConfig(stored);
        return true;
    }

    bool ApplyRemoteConfig(Dictionary<string, object?> parameters)
    {
        if (!parameters.TryGetValue(SettingKey, out var value))
        {
            Log.Debug("Server did NOT return any QualitySetting");
            return false;
        }
        // A value that cannot be read as an integer is treated like a missing one, and the quick
        // measurement takes over.
        if (ReplyValue.As<int>(value) is not { } setting)
        {
            Log.Error("Server returned MALFORMED QualitySetting");
            return false;
        }
        _source = LiveTuneSource.Remote;
        Log.Debug($"Received QualitySetting from Server. QualitySetting: {setting}");
        ApplyConfig(setting);
        return true;
    }

    void ApplyConfig(int setting)
    {
        _receivedSetting = setting;
        Log.Info($"Config will be applied. QualitySetting: {setting}");
        SetQualitySetting(setting);
    }

    /// <summary>
    /// Guards both kinds of measurement. A snapshot that waits to be applied blocks a new one,
    /// which would otherwise push it out of its place before it was used.
    /// </summary>
    bool CanBeTuned()
    {
        if (!IsLiveTuneEnabled)
            Log.Debug("LiveTune is DISABLED");
        else if (IsTuningCompleted)
            Log.Debug("Tuning is already completed");
        else if (_isWaitingForApply)
            Log.Warning("There is unapplied results. Snapshot will NOT be taken");
        else
            return true;
        return false;
    }

    void OnQuickSample(float averageFps)
    {
        RecordSample(_currentSetting, averageFps);
        // Above 45 fps of 60 the setting stays as it is. The tuning remains open, and the initial
        // rate is left for the first snapshot to fill in.
        if (averageFps / _targetFrameRate > GoodEnoughShareOfTarget)
        {
            Log.Debug($"Average FPS: {averageFps}, No need to QuickTune!");
            return;
        }
        _initialFps = (int)averageFps;
        // At 30 of 60 fps this is 5.5, which rounds to 6.
        var setting = CalculateQualitySetting(averageFps, _targetFrameRate);
        Log.Debug($"QuickTune is finished. Average FPS: {averageFps}, QualitySetting: {setting}");
        SetQualitySetting(setting);
    }

    void RecordSample(int setting, float averageFps)
    {
        // The first rate stays when a setting is measured again.
        if (!_fpsBySetting.TryAdd(setting, averageFps))
            Log.Warning("Sample is ALREADY recorded");
    }

    void ApplyQualitySetting(int setting)
    {
        // Set on each change, because ApplyResult may have lowered the target since the last one.
        App.TargetFrameRate = _targetFrameRate;
        QualitySettingsApplied?.Invoke(setting);
    }

    void SetFinalQualitySetting(int setting)
    {
        IsTuningCompleted = true;
        Log.Info($"Best value for Quality Setting is: {setting}, best FPS available: {_lastSnapshot}");
        // Later runs find this value in ApplyLocalConfig and skip the measuring.
        Prefs.SetInt(SettingKey, setting);
        var fps = (int)_lastSnapshot;
        // Caps the game at the rate it was seen to hold. The lower bound of 1 covers a rate below
        // one frame or no snapshot at all.
        App.TargetFrameRate = Math.Max(1, fps);
        // If the backend sent 6 and the tuning ends on 6, the source stays Remote; ending on 5
        // makes it Runtime.
        if (_receivedSetting != setting)
            _source = LiveTuneSource.Runtime;
        ReportPerformance(setting, _initialFps, fps);
        TuningCompleted?.Invoke(setting, fps, _source);
    }
}
