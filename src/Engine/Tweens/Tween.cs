namespace Marrowleaf.Engine;

/// <summary>
/// A change over time. It runs from its creation, whether its target shows or not, and dies silently with the target.
/// A handle to one that has ended is harmless.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private int loops = 1;
    private bool yoyo;
    private float delay;
    private double elapsed;
    private long loop;
    private bool ended;
    private bool completing;
    private bool startAnnounced;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? paused;
    private Action? killed;

    private protected Tween(Node target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public Node Target { get; }

    /// <summary>Waiting, running or paused.</summary>
    public bool IsActive => !ended && !Target.IsDestroyed;

    internal bool IsEndless => loops == Forever;

    public bool IsPaused { get; private set; }

    /// <summary>A sequence has taken it over, so the stage no longer runs it.</summary>
    internal bool IsNested { get; set; }

    internal bool HasBegun { get; private set; }

    internal float Delay => delay;

    /// <summary>All loops together, without the delay.</summary>
    internal double Length => loops == Forever ? double.PositiveInfinity : (double)LoopLength * loops;

    private protected abstract float LoopLength { get; }

    private protected Ease Easing { get; private set; }

    /// <summary>Tweens any number through a getter and a setter.</summary>
    public static Tween Value(INode target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(target.Node, get, set, float.Lerp, to, seconds);

    /// <summary>Completes every tween that is running now; the endless ones run on.</summary>
    public static void CompleteAll() => Stage.Current.Tweens.Active().ForEach(tween => tween.Complete());

    /// <summary>Sets the easing, which is out-quad otherwise. A sequence has none of its own.</summary>
    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it several times, or <see cref="Forever"/>, each time from the start.</summary>
    public Tween Looped(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays it forward and backward by turns; each way counts as one.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Looped(count);
    }

    public Tween OnStart(Action callback) => Subscribe(ref started, callback);

    public Tween OnUpdate(Action callback) => Subscribe(ref updated, callback);

    public Tween OnComplete(Action callback) => Subscribe(ref completed, callback);

    public Tween OnPause(Action callback) => Subscribe(ref paused, callback);

    /// <summary>Calls back when the tween ends by being killed or completed, but not when its target dies.</summary>
    public Tween OnKill(Action callback) => Subscribe(ref killed, callback);

    public void Pause()
    {
        if (IsActive && !IsPaused)
        {
            IsPaused = true;
            Log.Guard(paused);
        }
    }

    public void Resume() => IsPaused = false;

    /// <summary>Goes back to the start value and plays again, delay included.</summary>
    public void Restart()
    {
        if (IsActive)
        {
            IsPaused = false;
            elapsed = 0;
            Rewind();
        }
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        if (IsActive)
        {
            ended = true;
            Log.Guard(killed);
        }
    }

    /// <summary>Jumps to the end value and runs the end step. An endless loop is left running.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsActive && loops != Forever && !completing)
        {
            completing = true;
            Seek(Length, withCallbacks);
            End(withCallbacks);
        }
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        var time = elapsed - delay;
        if (time >= Length - Time.Tolerance)
        {
            Complete();
        }
        else if (time > 0)
        {
            Seek(time, announce: true);
        }
    }

    /// <summary>Shows the state at a time counted from the end of the delay.</summary>
    internal void Seek(double time, bool announce)
    {
        if (announce && !startAnnounced)
        {
            startAnnounced = true;
            Log.Guard(started);
        }

        if (!IsActive)
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        var atEnd = time >= Length || LoopLength <= 0;
        var wantedLoop = atEnd ? Math.Max(0, loops - 1) : (long)(time / LoopLength);
        for (; loop < wantedLoop && IsActive; loop++)
        {
            ShowInLoop(LoopLength, announce);
            if (!yoyo)
            {
                Reset();
            }
        }

        if (IsActive)
        {
            loop = wantedLoop;
            ShowInLoop(atEnd ? LoopLength : (float)(time - loop * (double)LoopLength), announce);
            Log.Guard(announce ? updated : null);
        }
    }

    internal void Rewind()
    {
        loop = 0;
        startAnnounced = false;
        if (HasBegun && IsActive)
        {
            Reset();
        }
    }

    internal void AnnounceCompletion() => Log.Guard(IsActive ? completed : null);

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the state at a position within one loop.</summary>
    private protected abstract void Show(float position, bool announce);

    /// <summary>Silently returns to the start of a loop.</summary>
    private protected abstract void Reset();

    private void ShowInLoop(float position, bool announce) =>
        Show(yoyo && loop % 2 == 1 ? LoopLength - position : position, announce);

    private void End(bool withCallbacks)
    {
        if (IsActive)
        {
            ended = true;
            Log.Guard(withCallbacks ? completed : null);
            Log.Guard(killed);
        }
    }

    private Tween Subscribe(ref Action? callbacks, Action callback)
    {
        callbacks += callback;
        return this;
    }
}
