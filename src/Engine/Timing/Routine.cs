/*
 * Drives a stack of step iterators, the innermost on top, advancing at most once per frame. Resume
 * checks the due moment and the condition, then RunToNextWait moves on until a step yields a wait.
 * Stopping only ends the advancing; finally blocks still pending run when Unwind disposes what is
 * left on the stack.
 */
namespace Marrowleaf.Engine;

/// <summary>Steps that a component runs over several frames. A routine that is stopped runs its finally blocks.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator<Wait>> nested = new();
    private Func<bool>? condition;
    private double due;
    private long lastFrame = -1;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        // Started on an object that is not live, it never runs a step.
        stopped = !owner.Node.IsLive;
        nested.Push(steps);
    }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal void Resume()
    {
        if (!IsRunning || lastFrame == Time.Frame || !Time.HasReached(due))
        {
            return;
        }

        try
        {
            if (condition?.Invoke() ?? true)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    internal void Unwind()
    {
        // Innermost first, so inner finally blocks run before outer ones.
        while (nested.TryPop(out var steps))
        {
            Log.Guard(steps.Dispose);
        }
    }

    private void RunToNextWait()
    {
        lastFrame = Time.Frame;
        while (IsRunning)
        {
            var steps = nested.Peek();
            if (!steps.MoveNext())
            {
                nested.Pop().Dispose();
                stopped |= nested.Count == 0;
            }
            else if (steps.Current.Steps is { } inner)
            {
                nested.Push(inner);
            }
            else
            {
                condition = steps.Current.Condition;
                // A plain frame wait is due at once; lastFrame alone holds it back until the next
                // frame.
                due = Time.Now + steps.Current.Duration;
                return;
            }
        }
    }
}
