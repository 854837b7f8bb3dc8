/*
 * Makes the due calls first on each run, then resumes the routines, and drops those that have
 * ended.
 */
namespace Marrowleaf.Engine;

/// <summary>Runs the delayed calls and routines of all components, each in the order it was started.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public DelayedCall Add(DelayedCall call)
    {
        calls.Add(call);
        return call;
    }

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Run()
    {
        // The count is taken beforehand, so a call added by a callback waits for the next run,
        // even without a delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue();
        }

        calls.RemoveAll(static call => !call.IsPending);

        for (var i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            routine.Resume();
            if (!routine.IsRunning)
            {
                // Removed before unwinding, as a finally block may start another routine and
                // change the list.
                routines.RemoveAt(i--);
                routine.Unwind();
            }
        }
    }
}
