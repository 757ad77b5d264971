/*
 * Plays timed confetti through two static events shared by all emitters. Launch raises
 * LaunchBegin, each enabled emitter restarts its own routine, and that routine raises LaunchEnd
 * when its last wait is over.
 */
namespace Slingpop.Game;

/// <summary>Fires its batches of confetti, one after another, whenever a launch is called while it is enabled.</summary>
public sealed class ConfettiBehaviour(IReadOnlyList<ConfettiBatch> batches, float delayAfterSequence) : Component
{
    /// <summary>
    /// A delay of 0.01 seconds or less is skipped, so a batch with delay 0 fires together with the
    /// one before it.
    /// </summary>
    const float NegligibleDelay = 0.01f;

    Routine? _confettiRoutine;

    public static event Action? LaunchBegin;

    /// <summary>Raised by each emitter when its sequence ends.</summary>
    public static event Action? LaunchEnd;

    public static bool SceneHasConfetti => LaunchBegin is not null;

    public static void Launch() => LaunchBegin?.Invoke();

    protected override void OnEnable() => LaunchBegin += Restart;

    protected override void OnDisable() => LaunchBegin -= Restart;

    void Restart()
    {
        // Stopping the running sequence keeps two from overlapping; the stopped one never reaches
        // its LaunchEnd.
        _confettiRoutine?.Stop();
        _confettiRoutine = StartRoutine(FireBatches());
    }

    IEnumerator<Wait> FireBatches()
    {
        foreach (var batch in batches)
        {
            if (batch.Delay > NegligibleDelay)
                yield return GameHelper.GetWait(batch.Delay);

            foreach (var confetti in batch.Confettis)
            {
                confetti.Clear();
                confetti.Play();
            }
        }

        if (delayAfterSequence > NegligibleDelay)
            yield return GameHelper.GetWait(delayAfterSequence);
        LaunchEnd?.Invoke();
    }
}
