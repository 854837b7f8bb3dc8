/*
 * Holds a callback until frame time reaches its due moment; it lapses when cancelled, when its
 * owner's call epoch moves on or when the owner is destroyed.
 */
namespace Marrowleaf.Engine;

/// <summary>A call that a component makes later, once or repeatedly.</summary>
public sealed class DelayedCall
{
    private readonly Component owner;
    private readonly Action callback;
    private readonly float? period;
    private readonly int epoch;
    private double due;
    private bool cancelled;

    internal DelayedCall(Component owner, Action callback, float delay, float? period)
    {
        this.owner = owner;
        this.callback = callback;
        this.period = period;
        epoch = owner.CallEpoch;
        due = Time.Now + delay;
    }

    public bool IsPending => !cancelled && epoch == owner.CallEpoch && !owner.IsDestroyed;

    public void Cancel() => cancelled = true;

    internal void RunIfDue()
    {
        if (!Time.HasReached(due) || !IsPending)
        {
            return;
        }

        if (period is { } interval)
        {
            // Keeps the rhythm, but folds periods missed in a long frame into one run: due 1.0,
            // interval 0.1 and now 1.25 give 1.25, not 1.1.
            due = Math.Max(due + interval, Time.Now);
        }
        else
        {
            Cancel();
        }

        Log.Guard(callback);
    }
}
