using System.Net;
using Slingpop.Engine.Net;
using TavrinGM.Models;

namespace TavrinGM;

/// <summary>The finished steps that the backend has not taken yet. They are on the device from the moment they finish.</summary>
sealed class ProgressOutbox
{
    const string StoreKey = "gmPlayerProgress";
    const string SendKey = "gmSendProgress";
    const string RetryKey = "gmRetrySendProgress";
    const float SendTimeout = 30;
    const int TryAgainCode = -1;

    static readonly TavLog Log = new(nameof(TavGm), DebugLevels.Debug);

    readonly SerializableDictionary<string, PlayerProgress> _finalized = StoredSteps.Read(StoreKey) ?? [];

    // Steps that finish during a send stay apart, so that its success does not clear them with what it carried.
    readonly List<PlayerProgress> _waiting = [];
    bool _waitsForBackend;

    /// <summary>The stored records are gone, taken by the backend or not wanted by it.</summary>
    public event Action? Emptied;

    /// <summary>The backend does not track this game's progress.</summary>
    public event Action? TrackingRefused;

    /// <summary>Sends what an earlier run left.</summary>
    public void SendStored()
    {
        if (_finalized.Count > 0)
            SendProgress();
    }

    public void SendProgress(PlayerProgress step)
    {
        if (CoroutineController.IsCoroutineRunning(SendKey))
        {
            _waiting.Add(step);
        }
        else
        {
            Merge(step, _finalized);
            SendProgress();
        }
        SaveProgress();
    }

    static void Merge(PlayerProgress step, SerializableDictionary<string, PlayerProgress> records) =>
        records[step.RecordKey] = records.TryGetValue(step.RecordKey, out var record) ? record.Plus(step) : step;

    /// <summary>
    /// Any readable answer but a server fault or a "try again", in its code or in its status, is final: sending the same again
    /// would not change it.
    /// </summary>
    static bool IsFinal(WebReply reply)
    {
        TavGmHelper.GetServerResult(reply.Text, out var result);
        return result is not null
            && reply.ResponseCode < (int)HttpStatusCode.InternalServerError
            && reply.ResponseCode is not ((int)HttpStatusCode.RequestTimeout or (int)HttpStatusCode.TooManyRequests)
            && ReplyValue.As<int>(result.GetValueOrDefault(TavGmHelper.ReturnCodeKey)) != TryAgainCode;
    }

    void SendProgress()
    {
        if (_finalized.Count == 0)
            Log.Error("PlayerProgressCollection is EMPTY", nameof(SendProgress));
        else
            CoroutineController.StartCoroutine(SendProgressRoutine(), SendKey);
    }

    IEnumerator<Wait> SendProgressRoutine()
    {
        if (!TavGm.IsInitialized)
        {
            Log.Error("TavGm is NOT Initialized yet!");
            SendAfterInitialization();
            yield break;
        }
        if (!TavGm.GameSettings.TrackProgress)
        {
            Log.Error("Player Progress is disabled in GM. Please enable it.");
            _waiting.Clear();
            TrackingRefused?.Invoke();
            DeleteProgress();
            yield break;
        }

        var form = TavGm.CreatePlayerRequest().Add("progress", Json.Write(_finalized.Values.ToList()));
        var call = TavGm.Post("/updatePlayerProgress", form, SendTimeout);
        Log.Debug("Sending UpdatePlayerProgress request");
        yield return call.Done;
        Conclude(call.Reply);
    }

    void SendAfterInitialization()
    {
        MergeWaiting();
        if (!_waitsForBackend)
            TavGm.DoAfterInitialized(SendProgress);
        _waitsForBackend = true;
    }

    void Conclude(WebReply reply)
    {
        var isFinal = IsFinal(reply);
        if (!isFinal || !reply.IsOk)
            Log.Error($"UpdatePlayerProgress {reply.Rejection()}");
        if (isFinal)
            DeleteProgress();
        else
            TavGm.RetryLater(SendProgress, RetryKey, overrideIfExists: true);

        MergeWaiting();
        if (_finalized.Count == 0)
            return;
        SaveProgress();
        if (isFinal)
            CoroutineController.DoAfterFixedUpdate(SendProgress, ignoreTimeScale: true);
    }

    void MergeWaiting()
    {
        foreach (var step in _waiting)
        {
            Log.Debug($"Adding Waiting Progress: {step.RecordKey} to Finalized Dictionary");
            Merge(step, _finalized);
        }
        _waiting.Clear();
    }

    void SaveProgress()
    {
        SerializableDictionary<string, PlayerProgress> unsent = [];
        foreach (var step in _finalized.Values.Concat(_waiting))
            Merge(step, unsent);
        StoredSteps.Write(StoreKey, unsent);
    }

    void DeleteProgress()
    {
        _finalized.Clear();
        Prefs.Delete(StoreKey);
        Emptied?.Invoke();
    }
}
