using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Marrowleaf.Engine;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

/// <summary>
/// A fresh, real game for one test, driven as Playtest drives it. Every step fails the test if the game has logged an
/// exception or shows a problem. Lambdas run inside the game's <see cref="Sandbox"/>, on copies of what they capture.
/// </summary>
public sealed class Scenario : IDisposable
{
    private const float PatienceSeconds = 20;
    private const float LongestEntranceSeconds = 3;

    // These two have values only in a sandbox's copy of this class.
    private static readonly ConcurrentQueue<string> LogLines = [];
    private static Session session = null!;

    private readonly TemporaryFolder folder = new();
    private SessionOptions options;
    private Sandbox? sandbox;
    private bool failed;

    public Scenario(SessionOptions? options = null)
    {
        this.options = options ?? new SessionOptions();
        Launch();
    }

    public string DataFolder => folder.Path;

    public GameState State => Inside(game => game.State());

    /// <summary>The game's local time.</summary>
    public DateTime Now
    {
        get => Inside(game => game.Now);
        set => Inside(game => game.Now = value);
    }

    /// <summary>The debug log since the last restart.</summary>
    public string[] LogOutput => Inside(() => LogLines.ToArray());

    /// <summary>The resource paths of the latest sounds, oldest first.</summary>
    public string[] Sounds => Inside(game => game.Audio.Played.ToArray());

    public Scenario Set(string key, int value) => Inside(() => Prefs.SetInt(key, value));

    public Scenario Set(string key, float value) => Inside(() => Prefs.SetFloat(key, value));

    public Scenario Set(string key, string value) => Inside(() => Prefs.SetString(key, value));

    public Scenario Delete(string key) => Inside(() => Prefs.Delete(key));

    /// <summary>A preference of any type; null when absent.</summary>
    public object? Get(string key) => Inside(() => Prefs.Get(key));

    public int GetInt(string key) => Inside(() => Prefs.GetInt(key));

    public string GetString(string key) => Inside(() => Prefs.GetString(key));

    /// <inheritdoc cref="Session.Start"/>
    public Scenario Start() => Inside(game => game.Start());

    /// <summary>Taps a button as soon as a press would reach it.</summary>
    public Scenario Tap(string button) => Inside(game =>
    {
        game.RunUntil(() => Inspector.Buttons(game.Stage).Any(shown => shown.Name == button), PatienceSeconds, button);
        game.Tap(button);
    });

    public Scenario Tap(float x, float y) => Inside(game => game.Tap(new Vector2(x, y)));

    public Scenario Swipe(string word) => Inside(game => game.Swipe(word));

    public Scenario Drag(Vector2 from, Vector2 to) => Inside(game => game.Drag(from, to));

    public Scenario Type(string text) => Inside(game => game.Type(text));

    public Scenario Back() => Inside(game => game.Press(Key.Back));

    public Scenario Background() => Inside(game => game.SetPaused(true));

    public Scenario Foreground() => Inside(game => game.SetPaused(false));

    public Scenario Open(string template) => Inside(game => game.Open(template));

    public Scenario Play(int levels) => Inside(game => new Player(game).Play(levels));

    /// <inheritdoc cref="Player.ReachBoard"/>
    public Scenario ReachBoard() => Inside(game => new Player(game).ReachBoard());

    public Scenario Monkey(int moves) => Inside(game => Assert.Empty(new Monkey(game).Run(moves)));

    public Scenario Shot(string path) => Inside(game => game.Shot(path));

    /// <summary>Lets that much of the game's time pass, for a test of a timing. Otherwise wait for a condition.</summary>
    public Scenario Wait(double seconds) => Inside(game => game.Wait(seconds));

    public Scenario WaitUntil(
        Func<GameState, bool> condition,
        float seconds = PatienceSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Inside(game => game.RunUntil(() => condition(game.State()), seconds, description));

    public Scenario WaitForScene(string name) =>
        Inside(game => game.RunUntil(() => game.Stage.Scenes.ActiveName == name, PatienceSeconds, $"the scene {name}"));

    public Scenario WaitForPopup(string template) =>
        Inside(game => game.RunUntil(() => GameView.Popups().Contains(template), PatienceSeconds, $"the popup {template}"));

    /// <summary>Ends the game and starts a new one on the same data folder, at the same time unless one is given.</summary>
    public Scenario Restart(DateTime? at = null) => Relaunch(at).Start();

    /// <summary>Like <see cref="Restart"/>, but stops before the start.</summary>
    /// <param name="whileClosed">Runs between the two games, when the files can be looked at or damaged.</param>
    public Scenario Relaunch(DateTime? at = null, Action? whileClosed = null)
    {
        options = options with { Now = at ?? Now };
        Close();
        whileClosed?.Invoke();
        Launch();
        return this;
    }

    /// <summary>Like <see cref="Relaunch"/>, but the game is killed after its last frame: no hook runs on the way out.</summary>
    public Scenario Kill(DateTime? at = null)
    {
        options = options with { Now = at ?? Now };
        Close(killed: true);
        Launch();
        return this;
    }

    /// <summary>Runs code against this game's static classes.</summary>
    public Scenario Inside(Action action) => Inside(_ => action());

    public T Inside<T>(Func<T> function) => Inside(_ => function());

    public Scenario Inside(Action<Session> action)
    {
        Inside(game =>
        {
            action(game);
            return true;
        });
        return this;
    }

    public T Inside<T>(Func<Session, T> function)
    {
        var running = sandbox ?? throw new InvalidOperationException("A scenario cannot be used from a lambda that runs in it.");
        try
        {
            return running.Call(() => Checked(function));
        }
        catch
        {
            failed = true;
            throw;
        }
    }

    public void Dispose()
    {
        using (folder)
        {
            Close();
        }
    }

    private static T Checked<T>(Func<Session, T> function)
    {
        var result = function(session);
        FailOn([.. session.Errors, .. session.BrokenContent()]);
        return result;
    }

    private static void FailOn(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    private static bool Begin(string dataFolder, SessionOptions options)
    {
        Log.Output = LogLines.Enqueue;
        session = new Session(dataFolder, options);
        return true;
    }

    /// <summary>Ends the game and returns its last faults.</summary>
    private static string[] End(bool killed)
    {
        if (killed)
        {
            session.Kill();
            return [.. session.Errors];
        }

        var strayButtons = Inspector.ButtonsOffScreen(session.Stage).ToArray();
        if (strayButtons.Length > 0)
        {
            // They may only be on their way in or out.
            session.Wait(LongestEntranceSeconds);
            strayButtons = [.. strayButtons.Intersect(Inspector.ButtonsOffScreen(session.Stage))];
        }
        session.Dispose();
        return [.. session.Errors, .. strayButtons];
    }

    private void Launch()
    {
        var (path, device) = (folder.Path, options);
        sandbox = new Sandbox();
        sandbox.Call(() => Begin(path, device));
    }

    private void Close(bool killed = false)
    {
        var faults = sandbox?.Call(() => End(killed)) ?? [];
        sandbox = null;
        // A second failure would hide the first.
        if (!failed)
        {
            FailOn(faults);
        }
    }
}
