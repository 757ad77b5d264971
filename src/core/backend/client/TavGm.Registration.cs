/*
 * Registers the device with the backend and keeps trying until a reply is accepted. Initialize
 * stores the config, waits for a connection and starts InitializeRoutine, which waits a limited
 * time for what the request needs, posts the form and hands the reply to Accept or Fail. Accept
 * fills the state that the class shares and raises Initialized, while Fail schedules Initialize
 * again, so a retry repeats the connection check too. A nonzero PlayerId marks success and stops
 * further attempts.
 */
using System.Globalization;
using Slingpop.Engine.Devices;
using Slingpop.Engine.Net;

namespace TavrinGM;

public static partial class TavGm
{
    // The boot waits for the first attempt, so that one gives up sooner.
    const float FirstAttemptTimeout = 5;
    const float AdvertisingIdTimeout = 5;

    /// <summary>
    /// Stays true after the first failure, and then gives a request 10 seconds instead of 5 and
    /// reports the retrying status while sending.
    /// </summary>
    static bool _hasFailedOnce;

    /// <summary>Registers the device as soon as there is a connection, and tries again until the backend accepts.</summary>
    public static void Initialize(TavGmConfig config)
    {
        if (IsInitialized)
        {
            Log.Error("Already initialized!", nameof(Initialize));
            return;
        }
        // Stored before the id check, so Config can be read even when a game id of 0 stops the
        // registration.
        _config = config;
        if (config.GameId == 0)
        {
            Log.Error("Please change default gameId to a valid value!");
            return;
        }
        if (!InternetConnectionController.HasConnection)
            Status = InitializationStatus.WaitingToConnectInternet;
        InternetConnectionController.DoAfterConnectionAvailable(static () =>
        {
            Log.Debug("Initialization is started");
            Status = InitializationStatus.Initializing;
            CoroutineController.StartCoroutine(InitializeRoutine());
        });
    }

    static IEnumerator<Wait> InitializeRoutine()
    {
        // Two calls of Initialize can each start a routine before either has a reply, so the check
        // is repeated here.
        if (IsInitialized)
        {
            Log.Error("Already initialized!", nameof(InitializeRoutine));
            yield break;
        }
        if (Device.Platform == DevicePlatform.Ios)
            yield return WaitUntilWithTimeout(AdvertisingIdTimeout, static () => Config.IsAdvertisingIdReceived);
        // A failed task counts as completed too; TavGmTrackerUrl is then empty, just as it is when
        // this wait times out.
        if (!Access.TrackerUrl.IsCompleted)
            yield return WaitUntilWithTimeout(FirstAttemptTimeout, static () => Access.TrackerUrl.IsCompleted);

        // Noted before sending, because the id may arrive while the request is under way, and
        // Accept must not mark as reported an id that the form did not carry.
        var sendsAdvertisingId = !string.IsNullOrEmpty(Config.AdvertisingId);
        var call = SendRegistration();
        yield return call.Done;

        Log.Debug("Received initialization response.");
        if (InitializeReply.Read(call.Reply, out var problem) is { } reply)
            Accept(reply, sendsAdvertisingId);
        else
            Fail(call.Reply, problem);
    }

    /// <summary>The time-out counts game time.</summary>
    static Wait WaitUntilWithTimeout(float timeout, Func<bool> condition) =>
        Wait.Until(() => (timeout -= Time.Delta) <= 0 || condition());

    static WebCall SendRegistration()
    {
        Log.Debug($"GameId: {Config.GameId}, Platform: {Config.PlatformId}, DeviceId: {Config.DeviceId}, "
            + $"AdvertisingId: {Config.AdvertisingId}, UserAge: {Config.UserAge}, Language: {Config.Language}, "
            + $"DeviceModel: {Config.DeviceModel}, DeviceOs: {Config.DeviceOs}");
        var form = CreateRequest()
            .Add("platform", Config.PlatformId)
            .Add("environment", TavGmConfig.Environment)
            .Add("deviceId", Config.DeviceId)
            .Add("userAge", Config.UserAge)
            .Add("lang", Config.Language)
            .Add("deviceModel", Config.DeviceModel)
            .Add("deviceOs", Config.DeviceOs)
            .Add("clientVersion", Config.ClientVersion.ToString(CultureInfo.InvariantCulture));
        if (Config.AdvertisingId is { Length: > 0 } advertisingId)
            form.Add("advertiserId", advertisingId);

        Log.Debug($"Sending INITIALIZATION request to server: {TavGmTrackerUrl}");
        if (_hasFailedOnce)
            Status = InitializationStatus.RetryingToSolveConnectionProblems;
        return Post("/initialize", form, _hasFailedOnce ? RequestTimeout : FirstAttemptTimeout);
    }

    static void Accept(InitializeReply reply, bool sentAdvertisingId)
    {
        // Parameters, player id and settings are in place before Initialized is raised, because a
        // handler that calls DoAfterInitialized finds PlayerId nonzero and has its action run at
        // once with them.
        _replyParameters = reply.Parameters;
        PlayerId = reply.PlayerId;
        if (reply.AbTest is { } abTest)
            (Config.AbTestId, Config.AbTestGroup) = abTest;
        if (sentAdvertisingId)
            Config.IsAdvertisingIdUpdated = true;
        // Copied into the existing object, so a reference to GameSettings taken earlier sees the
        // new values.
        GameSettings.CopyFrom(reply.GameSettings);
        if (reply.ServerTime is { } serverTime)
            ServerTime = serverTime;

        Initialized?.Invoke(_replyParameters, GameSettings);
        Status = InitializationStatus.Initialized;
        Log.Debug($"Initialization to GM server completed! PlayerId: {PlayerId}", nameof(InitializeRoutine));
    }

    static void Fail(WebReply reply, string? problem)
    {
        Log.Error($"Initialization FAILED!\n{reply.Details()}{(problem is null ? "" : $"\n{problem}")}");
        _hasFailedOnce = true;
        RetryLater(static () => Initialize(Config));
        Status = InitializationStatus.Failed;
    }
}
