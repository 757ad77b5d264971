/*
 * Keeps the started routines in a list. Start runs a new one to its first wait, and the two
 * resuming passes step those that are due. Ended routines stay listed until the end-of-frame pass
 * removes and releases them.
 */
namespace Slingpop.Engine.Routines;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
public static class RoutineRunner
{
    static readonly List<Routine> Routines = [];

    public static int RunningCount => Routines.Count(static routine => routine.IsRunning);

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        Routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void Resume() => ResumeDue(atEndOfFrame: false);

    internal static void ResumeAtEndOfFrame()
    {
        ResumeDue(atEndOfFrame: true);
        // Backwards, so that a removal shifts only entries already visited.
        for (var i = Routines.Count - 1; i >= 0; i--)
        {
            var routine = Routines[i];
            if (routine.IsRunning)
                continue;
            Routines.RemoveAt(i);
            routine.Release();
        }
    }

    static void ResumeDue(bool atEndOfFrame)
    {
        // The count is taken beforehand: routines started during the pass join the end and wait
        // for a later one.
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].IsDue(atEndOfFrame))
                Routines[i].Step();
        }
    }
}
