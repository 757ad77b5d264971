/*
 * Keeps the keys of delivered session records in the preference store until the backend confirms
 * them. Acknowledge appends its keys to the stored list and starts a coroutine that posts the
 * whole list. A good reply removes the keys that were sent, while a failed one leaves them stored
 * and schedules another try, so leftovers also go out with the next Acknowledge.
 */
namespace TavrinGM;

/// <summary>Tells the backend which session records the client has dropped, so that it may forget their keys.</summary>
static class SessionAcknowledgement
{
    const string StoreKey = "gmUpdatedSessionDataKeys";
    const string RetryKey = "RetrySessionSuccess";
    const char Separator = ',';

    static readonly TavLog Log = new(nameof(TavGmSessionReporting), DebugLevels.Debug);

    static string[] StoredKeys
    {
        // A list with no keys is stored as a blank text, and splitting that would give one blank
        // key if empty entries were kept.
        get => Prefs.GetString(StoreKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(StoreKey, string.Join(Separator, value));
    }

    public static void Acknowledge(IEnumerable<string> keys)
    {
        StoredKeys = [.. StoredKeys, .. keys];
        NotifyServerWithKeys();
    }

    static void NotifyServerWithKeys()
    {
        if (StoredKeys.Length == 0)
            Log.Error("No keys to notify server!", "NotifyServer");
        else
            CoroutineController.StartCoroutine(NotifyServer());
    }

    static IEnumerator<Wait> NotifyServer()
    {
        // Read once before the wait, because its length tells how many keys to drop from the head
        // afterwards. With a and b carried and c added meanwhile, skipping two leaves c.
        var carried = StoredKeys;
        var text = string.Join(Separator, carried);
        Log.Debug($"Sending UpdateSessionDataSuccess with: {text}");
        var call = TavGm.Post("/updateSessionDataSuccess", TavGm.CreateRequest().Add("keys", text));
        yield return call.Done;

        if (call.Reply.IsOk)
        {
            Log.Debug("UpdateSessionDataSuccess successful");
            // Keys are only ever appended, so those that came meanwhile follow the carried ones.
            StoredKeys = [.. StoredKeys.Skip(carried.Length)];
        }
        else
        {
            Log.Error($"NotifyServer FAILED!\n{call.Reply.Details()}");
            TavGm.RetryLater(NotifyServerWithKeys, RetryKey);
        }
    }
}
