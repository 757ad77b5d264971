namespace TavrinUtils;

/// <summary>Lets an action be scheduled on <see cref="CoroutineController"/> in one call.</summary>
public static class ActionExtensions
{
    /// <summary>Waits in real time, and never overrides a routine that holds the key.</summary>
    public static void DoAfterGivenTime(this Action action, float time, string? key = null) =>
        CoroutineController.DoAfterGivenTime(time, action, key, overrideIfExists: false, ignoreTimeScale: true);
}
