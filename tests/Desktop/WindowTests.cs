/*
 * Runs the built game as a process of its own and judges it from outside, by its pixels, exit
 * code, error output and files. StartGame launches it on a VirtualScreen, or with no display at
 * all, and the tests then look for its window, click or press keys, and end it with Terminate or
 * wait for it with Finish. The pictures to compare with come from Rehearse, which plays the same
 * press in a windowless Scenario. The game's data and these pictures share one temporary folder
 * per test.
 */
using Marrowleaf.Platform;
using Marrowleaf.Playtest;
using SkiaSharp;

namespace Marrowleaf.Tests;

public sealed class WindowTests : IDisposable
{
    private const int SettlingSeconds = 3;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickWithTheRealPointerChangesThePictureAsItDoesInPlaytest(bool withOpenGl)
    {
        // Disposal runs in reverse order, so the game is gone before the screen it draws on.
        using var screen = new VirtualScreen();
        using var game = StartGame(screen.Display, withOpenGl);
        var window = screen.FindWindow("Marrowleaf");
        // The rehearsal takes the real window's size because Difference pairs pixels by position,
        // and the button's place must hold in both.
        var button = Rehearse(window.Size);
        using var before = SKBitmap.Decode(folder.File("before.png"));
        using var after = SKBitmap.Decode(folder.File("after.png"));

        // Animations keep the pictures from being equal, so the window has to be much nearer to one than the other is.
        bool Shows(SKBitmap expected)
        {
            using var actual = screen.Capture(window);
            // If before and after differ by 1,000, the screen must be within 500 of the expected
            // one, so it can never count as both. If the press changed nothing, the limit is 0 and
            // this stays false.
            return Difference(actual, expected) < Difference(before, after) / 2;
        }

        Eventually.True(() => Shows(before));
        // The scene may ignore presses while it fades in.
        Eventually.True(() =>
        {
            screen.Click(window.Left + button.X, window.Top + button.Y);
            // Each click gets up to three seconds to show its result before the next, so that a
            // slow change is not clicked a second time.
            return SpinWait.SpinUntil(() => Shows(after), TimeSpan.FromSeconds(SettlingSeconds));
        });

        var (exitCode, errors) = game.Terminate();
        Assert.True(exitCode == 0, errors);
        Assert.DoesNotContain("exception", errors);
        Assert.Equal(withOpenGl, !errors.Contains("without OpenGL"));
        // The terminal shows what went wrong; what the game and its libraries do goes to the log.
        Assert.DoesNotContain("Scene Start", errors);
        Assert.Contains("Scene Start", File.ReadAllText(folder.File("data/game.log")));
    }

    [LinuxFact]
    public void TheFileThatTakesTheLibrariesChatterNeverFollowsALinkAtItsName()
    {
        using var screen = new VirtualScreen();
        File.WriteAllText(folder.File("victim"), "mine");
        Directory.CreateDirectory(folder.File("data"));
        // The link is in place before the game starts; writing through it would replace the text
        // in the victim file.
        File.CreateSymbolicLink(folder.File("data/game.log.native"), folder.File("victim"));
        using var game = StartGame(screen.Display, withOpenGl: false);

        // The chatter's file is made before the window opens.
        screen.FindWindow("Marrowleaf");
        game.Terminate();

        Assert.Equal("mine", File.ReadAllText(folder.File("victim")));
    }

    [LinuxFact]
    public void ASecondCopyOnTheSameSaveSaysSoInAWindowOfItsOwn()
    {
        using var screen = new VirtualScreen();
        // The test itself holds the data folder, playing the part of the first copy.
        using var first = new DataFolder(folder.File("data"), new Disk(), GameApp.StoredFiles);
        using var game = StartGame(screen.Display, withOpenGl: false);

        // The message window waits for a key, and the process ends with its exit code only after
        // that.
        screen.Press(screen.FindWindow("Marrowleaf"), "Return");

        var (exitCode, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", errors);
    }

    [LinuxTheory]
    [InlineData(false, "data", "needs a display")]
    [InlineData(true, "data", "already running")]
    [InlineData(false, "", "--data needs the path of a folder")]
    public void WhenItCannotRunItSaysWhyInOneLine(bool folderIsTaken, string data, string reason)
    {
        using var first = folderIsTaken ? new DataFolder(folder.File(data), new Disk(), GameApp.StoredFiles) : null;
        // An empty path is passed on as it is, since null would make StartGame fall back to the
        // usual folder.
        using var game = StartGame(display: null, withOpenGl: true, data is "" ? "" : folder.File(data));

        var (exitCode, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>
    /// Adds up the differences in red, green and blue and leaves out alpha: one pixel turned from
    /// black to white counts 765.
    /// </summary>
    private static long Difference(SKBitmap one, SKBitmap other) => one.Pixels
        .Zip(other.Pixels, (a, b) => (long)Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
        .Sum();

    private ChildProcess StartGame(string? display, bool withOpenGl, string? data = null) => ChildProcess.Built(
        "Desktop",
        "Marrowleaf",
        ["--data", data ?? folder.File("data")],
        ("DISPLAY", display),
        ("WAYLAND_DISPLAY", null),
        ("XDG_RUNTIME_DIR", null),
        ("LC_ALL", "en_US.UTF-8"),
        ("SDL_AUDIO_DRIVER", withOpenGl ? "dummy" : "none"),
        ("SDL_OPENGL_LIBRARY", withOpenGl ? null : "none"));

    /// <summary>Presses the home's main button without a window, and keeps the pictures from before and after.</summary>
    private ReachableButton Rehearse(SKSizeI size)
    {
        using var game = new Scenario(new SessionOptions { Width = size.Width, Height = size.Height, Now = DateTime.Now });
        var buttons = game.Start().Wait(SettlingSeconds).State.Buttons;
        // Without a button named play the first one is pressed; a home with no buttons at all
        // throws here.
        var button = Array.Find(buttons, button => button.Name == "play") ?? buttons[0];
        game.Shot(folder.File("before.png")).Tap(button.X, button.Y).Wait(SettlingSeconds).Shot(folder.File("after.png"));
        return button;
    }
}
