namespace Marrowleaf.Engine;

/// <summary>A behaviour or a look of an object, driven through the hooks below.</summary>
public abstract class Component : INode
{
    private Node? node;
    private bool created;
    private bool interrupted;
    private bool finished;
    private List<Action>? cleanUps;

    /// <summary>The object it is attached to. One that is asked before it was attached makes an object of its own.</summary>
    public Node Node => node ?? new Node(GetType().Name).Attach(this).node!;

    /// <summary>The component's own switch; off, it gets no start, updates, pointer events or pause calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    internal bool HasStarted { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>Routines remember this number and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Delayed calls remember this number and end when it moves on.</summary>
    internal int CallEpoch { get; private set; }

    /// <summary>Runs a routine's first step now and the rest over the next frames, for as long as the object is live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Stage.Current.Scheduler.Start(new Routine(this, steps));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls back once after a delay, even while the object is hidden, unless it is destroyed first.</summary>
    public DelayedCall After(float seconds, Action callback) =>
        Stage.Current.Scheduler.Add(new DelayedCall(this, callback, seconds, null));

    /// <summary>Like <see cref="After"/>, and then again at every <paramref name="period"/>.</summary>
    public DelayedCall Every(float period, float firstAfter, Action callback) =>
        Stage.Current.Scheduler.Add(new DelayedCall(this, callback, firstAfter, period));

    public void CancelCalls() => CallEpoch++;

    /// <summary>Adds a step to the destroyed hook: the way to undo a subscription where it is made.</summary>
    public void WhenDestroyed(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    internal void Bind(Node owner)
    {
        if (node is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{node}\".");
        }

        node = owner;
        OnAttached();
    }

    /// <summary>The object stopped being live. Owed a disabled hook even if another hook shows the object again first.</summary>
    internal void Interrupt()
    {
        interrupted = IsRunning;
        StopRoutines();
    }

    /// <summary>Runs whichever hooks bring the component in line with its object. Safe to enter again from a hook.</summary>
    internal void Sync()
    {
        if (node is null)
        {
            return;
        }

        if (IsRunning && (interrupted || !Enabled))
        {
            IsRunning = false;
            interrupted = false;
            Log.Guard(OnDisabled);
        }

        if (node.IsLive && !created)
        {
            created = true;
            Log.Guard(OnCreated);
        }

        if (node.IsLive && Enabled && !IsRunning)
        {
            IsRunning = true;
            Stage.Current.Lifecycle.Enlist(this);
            Log.Guard(OnEnabled);
        }
    }

    internal void RaiseStarted()
    {
        HasStarted = true;
        Log.Guard(OnStarted);
    }

    internal void RaiseUpdate() => OnUpdate();

    internal void RaiseResized() => OnResized();

    internal void RaisePauseChanged(bool paused) => OnPauseChanged(paused);

    internal void Finish()
    {
        if (finished)
        {
            return;
        }

        finished = true;
        if (created)
        {
            Log.Guard(OnDestroyed);
        }

        cleanUps?.ForEach(Log.Guard);
    }

    /// <summary>While the template is being built: the place to set up the object itself. Nothing else is ready yet.</summary>
    protected virtual void OnAttached()
    {
    }

    /// <summary>Once, when the object first becomes live; parents before children, earlier siblings first.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Each time the object becomes live or the component is switched on.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first update or draw, and after the code that created the object has returned.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Each time the object stops being live or the component is switched off.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the end of the frame in which the object was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The app went to the background or came back.</summary>
    protected virtual void OnPauseChanged(bool paused)
    {
    }

    /// <summary>The surface changed size.</summary>
    protected virtual void OnResized()
    {
    }
}
