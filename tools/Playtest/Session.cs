using System.Collections.Concurrent;
using Marrowleaf.Desktop;
using SkiaSharp;

namespace Marrowleaf.Playtest;

/// <summary>The real game without a window, on a software surface and a fake clock. A process holds one in its life.</summary>
public sealed partial class Session : IDisposable
{
    private const float StartPatienceSeconds = 30;
    private const float EntranceSeconds = 3;
    private const int FramesBetweenChecks = 3;

    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / GameHost.FramesPerSecond);

    private readonly GameHost host;
    private readonly ConcurrentQueue<string> errors = [];
    private SKSurface? surface;
    private DateTime clockSetTo;
    private long framesSinceClockSet;
    private bool started;

    public Session(string dataFolder, SessionOptions options)
    {
        Options = options;
        Now = options.Now;
        Log.ExceptionLogged += exception => errors.Enqueue(exception.ToString());
        Clock.Source = () => Now;
        Rng.Seed(options.Seed);
        Settings.Server = options.Server;
        Settings.AccountId = options.Account;
        Settings.TestMode = options.TestMode;
        host = new GameHost(dataFolder);
        StandIns.Install(options.Locale, Audio, Surroundings, new Random(options.Seed).NextBytes);
        Stage.Resize(options.Width, options.Height);
    }

    /// <summary>Raised after each frame and its save.</summary>
    public event Action? FrameRan;

    public SessionOptions Options { get; }

    public Stage Stage => host.Stage;

    public RecordedAudio Audio { get; } = new();

    public RecordedSurroundings Surroundings { get; } = new();

    /// <summary>The local time. It is counted in frames, so that their lengths add up without rounding.</summary>
    public DateTime Now
    {
        get => clockSetTo.AddTicks(framesSinceClockSet * TimeSpan.TicksPerSecond / GameHost.FramesPerSecond);
        set => (clockSetTo, framesSinceClockSet) = (value, 0);
    }

    public string[] Errors => [.. errors];

    public bool IsAtHome => Stage.Scenes.ActiveName is "Start" or "Start2";

    /// <summary>Where frames are drawn.</summary>
    public SKSurface Surface => surface ??= SKSurface.Create(new SKImageInfo(Options.Width, Options.Height));

    /// <summary>Starts the game without running a frame, for a look at the splash scene.</summary>
    public void Boot()
    {
        if (started)
        {
            throw new CommandException("The game has been started already.");
        }
        started = true;
        Log.Guard(host.Start);
    }

    /// <summary>Starts the game and runs it until the home scene is active.</summary>
    public void Start()
    {
        Boot();
        RunUntil(() => IsAtHome, StartPatienceSeconds, "the home scene");
    }

    /// <summary>Also lets the home's buttons slide in, so that a script can press one with its next line.</summary>
    public void StartAndArrive()
    {
        Start();
        AllowEntrance(() => Inspector.HasArrived(Stage));
    }

    /// <summary>Lets the keys reach their places, so that a script can swipe them or read where they are.</summary>
    public void LetKeysArrive() => AllowEntrance(() => !GameView.KeysAreMoving());

    /// <summary>Runs frames. In the background only the clock moves, as the window runs no frames there either.</summary>
    public void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            if (HttpGet.AnyUnderWay)
            {
                Thread.Sleep(FramePeriod);
            }
            framesSinceClockSet++;
            if (Stage.IsPaused)
            {
                StandIns.Reminders.DeliverDue();
            }
            else
            {
                host.Frame(1f / GameHost.FramesPerSecond);
            }
            FrameRan?.Invoke();
        }
    }

    public void Wait(double seconds) => RunFrames((int)Math.Round(seconds * GameHost.FramesPerSecond));

    /// <summary>Runs frames until a condition holds, and fails when it has not after that many of the game's seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds, string awaited)
    {
        for (var frames = 0; !condition(); frames += FramesBetweenChecks)
        {
            if (frames > seconds * GameHost.FramesPerSecond)
            {
                throw new CommandException($"Waited {seconds} s in vain for {awaited}. {Whereabouts()}");
            }
            RunFrames(FramesBetweenChecks);
        }
    }

    /// <summary>Saves what was changed from outside a frame.</summary>
    public Saving Save() => host.Save();

    public void SetPaused(bool paused) => host.SetPaused(paused);

    /// <summary>Opens a popup by its template name, for those that nothing in play opens.</summary>
    public void Open(string template)
    {
        if (ShareClass.zhepanl is null)
        {
            throw new CommandException("No popup can open before the home scene.");
        }
        GameView.Open(template);
        RunFrames();
    }

    public GameState State() => new(
        Stage.Scenes.ActiveName,
        started ? GameView.Popups() : [],
        GameView.Coins(),
        started ? GameView.Level() : 0,
        Keys(),
        started ? GameView.Answers() : [],
        Inspector.Buttons(Stage),
        Inspector.Texts(Stage),
        [.. BrokenContent(), .. Inspector.ButtonsOffScreen(Stage)],
        Errors,
        [.. Surroundings.Opened],
        Surroundings.QuitRequested);

    /// <summary>The problems that no animation can explain: missing pictures, strings and sounds, and cut texts.</summary>
    public string[] BrokenContent() =>
    [
        .. Inspector.BrokenGraphics(Stage),
        .. GameView.MissingStrings().Select(key => $"missing string \"{key}\""),
        .. Audio.Missing.Select(clip => $"missing sound \"{clip}\""),
    ];

    public void Draw() => host.Draw(Surface.Canvas);

    /// <summary>Draws the frame and writes it as a PNG.</summary>
    public void Shot(string path)
    {
        Draw();
        using var pixels = Surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Whereabouts()
    {
        var state = State();
        var buttons = string.Join(", ", state.Buttons.Select(button => button.Name));
        var firstError = state.Errors is [var first, ..] ? $" First error: {first}" : "";
        return $"Scene \"{state.Scene}\", popups [{string.Join(", ", state.Popups)}], buttons [{buttons}].{firstError}";
    }

    /// <summary>Ends the game and waits for its last save.</summary>
    public void Dispose()
    {
        host.Dispose();
        surface?.Dispose();
    }

    /// <summary>Ends the game as a kill would, after the last frame's save.</summary>
    public void Kill()
    {
        host.Kill();
        surface?.Dispose();
    }

    private void AllowEntrance(Func<bool> arrived)
    {
        for (var frame = 0; frame < EntranceSeconds * GameHost.FramesPerSecond && !arrived(); frame++)
        {
            RunFrames();
        }
    }
}
