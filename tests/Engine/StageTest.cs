/*
 * Gives engine tests a new stage, a way to step it by fixed frames, and a list of events to assert
 * on. Probes write their hooks into that list, and tests may add their own entries, so one line
 * from TakeEvents shows the order of both. Exceptions that reach the log are gathered during the
 * test and fail it in Dispose.
 */
using Marrowleaf.Engine;

namespace Marrowleaf.Tests;

/// <summary>A fresh stage at one pixel to a unit. The stage is static, so these tests take turns.</summary>
[Collection(nameof(Stage))]
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected StageTest()
    {
        Log.Output = _ => { };
        Log.ExceptionLogged += Exceptions.Add;
    }

    protected Stage Stage { get; } = new();

    protected Node Root => Stage.Root;

    protected List<string> Events { get; } = [];

    protected List<Exception> Exceptions { get; } = [];

    public void Dispose()
    {
        // Comes before the assertion: Log is static and would otherwise keep this test's handler
        // when the assertion throws.
        Log.ExceptionLogged -= Exceptions.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(Exceptions);
    }

    protected void Run(float seconds = FrameSeconds)
    {
        // Rounding keeps float error from adding a frame: 0.25 seconds is 15 frames even if the
        // division gives slightly more. Pending input prolongs the run until the queue is empty.
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds) || Stage.Input.HasPending; frame++)
        {
            Stage.Update(FrameSeconds);
        }
    }

    /// <summary>The events since the last call, as one line.</summary>
    protected string TakeEvents()
    {
        var line = string.Join(' ', Events);
        Events.Clear();
        return line;
    }

    protected Probe NewProbe(string name) => new Probe(name, Events).Named(name);

    /// <summary>Writes down its hooks and pointer events, and runs what a test hangs on them.</summary>
    protected sealed class Probe(string name, List<string> events) : Component, IPointerHandler
    {
        public Dictionary<string, Action> On { get; } = [];

        public int Updates { get; private set; }

        void IPointerHandler.OnPointerDown() => Note("down");

        void IPointerHandler.OnPointerUp() => Note("up");

        void IPointerHandler.OnPointerClick() => Note("click");

        void IPointerHandler.OnPointerEnter() => Note("enter");

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnUpdate()
        {
            // Updates are counted, not noted, or they would flood the event list.
            Updates++;
            On.GetValueOrDefault("update")?.Invoke();
        }

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook)
        {
            // Noted before the action runs, so events that the action adds come after the hook
            // that caused them.
            events.Add($"{name}.{hook}");
            On.GetValueOrDefault(hook)?.Invoke();
        }
    }
}
