/*
 * Keeps a table of steps as JSON under a preference key, and drops null entries on reading because
 * the code that merges and resumes steps dereferences each one.
 */
using TavrinGM.Models;

namespace TavrinGM;

/// <summary>A table of progress steps in the preference store.</summary>
static class StoredSteps
{
    public static SerializableDictionary<string, PlayerProgress>? Read(string key)
    {
        var steps = BackendPrefs.GetRecord<SerializableDictionary<string, PlayerProgress>>(key);
        // Listed before removal, so that the table does not change while it is being enumerated.
        foreach (var (name, _) in steps?.Where(static entry => entry.Value is null).ToList() ?? [])
            steps?.Remove(name);
        return steps;
    }

    public static void Write(string key, SerializableDictionary<string, PlayerProgress> steps) =>
        Prefs.SetString(key, Json.Write(steps));
}
