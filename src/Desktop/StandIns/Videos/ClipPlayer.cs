using System.Collections.Concurrent;

namespace Marrowleaf.Desktop;

/// <summary>
/// Loads and plays the clips of both video sources, one at a time. It takes requests from any thread, acts on them in the
/// next frame, and calls back from another thread.
/// </summary>
internal sealed class ClipPlayer : Component
{
    private const float LoadSeconds = 0.1f;

    private static readonly ConcurrentQueue<Action> Loads = [];
    private static readonly ConcurrentQueue<(Action Rewarded, Action Closed)> Showings = [];

    private static ClipPlayer? installed;

    private Clip? playing;

    /// <summary>Puts the player on the stage, unless it is there. The first call must come from the main thread.</summary>
    public static void Install()
    {
        if (installed is null)
        {
            installed = new ClipPlayer();
            installed.Node.Persist();
        }
    }

    public static void Load(Action loaded) => Loads.Enqueue(loaded);

    public static void Play(Action rewarded, Action closed) => Showings.Enqueue((rewarded, closed));

    protected override void OnUpdate()
    {
        if (Loads.TryDequeue(out var loaded))
        {
            BeginLoading(loaded);
        }
        if (playing.IfAlive() is null && Showings.TryDequeue(out var showing))
        {
            BeginShowing(showing.Rewarded, showing.Closed);
        }
    }

    private void BeginLoading(Action loaded) => After(LoadSeconds, () => OtherThread.Run(loaded));

    private void BeginShowing(Action rewarded, Action closed)
    {
        playing = new Clip(watchedToTheEnd => OtherThread.Run(() =>
        {
            if (watchedToTheEnd)
            {
                rewarded();
            }
            closed();
        }));
        playing.Node.Persist();
    }
}
