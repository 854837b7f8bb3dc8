using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marrowleaf.Desktop;

/// <summary>The game in its window: the loop of events, frames and drawing.</summary>
internal sealed unsafe class DesktopGame(GameHost host, GameWindow window, SdlAudio? audio)
{
    private const int PausedPollMilliseconds = 250;

    // After a stall the game goes on from where it was instead of leaping ahead.
    private const float LongestFrameSeconds = 0.25f;

    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / GameHost.FramesPerSecond);

    private readonly SdlSurroundings surroundings = new();
    private readonly SdlInput input = new(window, host.Stage.Input);
    private readonly Stopwatch clock = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;

    // The window lost what it showed, as when it is uncovered, so the next frame is drawn even if nothing moved.
    private bool pictureLost = true;

    /// <summary>Plays until the player quits, and returns the process's exit code.</summary>
    public static int Run(string dataFolder)
    {
        NativeHeap.ReturnFreedPictures();
        var terminal = Console.Error;
        GameWindow? window = null;
        LogFile? log = null;
        try
        {
            using var host = new GameHost(dataFolder);
            log = LogFile.Open(DataFiles.PathOf(LogFile.FileName));
            if (log is not null)
            {
                Log.Output = log.Write;
                Log.Alerts = terminal.WriteLine;
            }
            window = NativeChatter.Into(log, GameWindow.Open);
            if (window is null)
            {
                return Refuse("Marrowleaf needs a display to open its window on, and found none.");
            }
            new DesktopGame(host, window, NativeChatter.Into(log, SdlAudio.Open)).Play();
            return 0;
        }
        catch (FolderInUseException exception)
        {
            Refuse(exception.Message);
            AlreadyOpenNotice.Show(exception.Message);
            return 1;
        }
        finally
        {
            // After the host, because the game's last hooks may still reach for the audio and the log.
            window?.Dispose();
            (Log.Output, Log.Alerts) = (terminal.WriteLine, null);
            log?.Dispose();
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private void Play()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterSaving);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterSaving);
        StandIns.Install(SystemInfo.UserLocale, audio ?? (IAudio)new SilentAudio(), surroundings, RandomNumberGenerator.Fill);
        host.Stage.Resize(window.Pixels.Width, window.Pixels.Height);
        host.Start();
        clock.Start();
        while (!surroundings.QuitRequested)
        {
            HandleEvents();
            if (host.Stage.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                StandIns.Reminders.DeliverDue();
            }
            else
            {
                RunFrame();
                WaitForNextFrame();
            }
        }
    }

    private void QuitAfterSaving(PosixSignalContext signal)
    {
        // A second signal ends the process the hard way.
        signal.Cancel = !surroundings.QuitRequested;
        surroundings.Quit();
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    surroundings.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    host.SetPaused(true);
                    audio?.Pause();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    host.SetPaused(false);
                    audio?.Resume();
                    pictureLost = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    pictureLost = true;
                    break;
                default:
                    input.Handle(next);
                    break;
            }
        }
    }

    private void RunFrame()
    {
        var now = clock.Elapsed;
        var seconds = Math.Min((float)(now - lastFrame).TotalSeconds, LongestFrameSeconds);
        lastFrame = now;

        var pixels = window.Pixels;
        host.Stage.Resize(pixels.Width, pixels.Height);
        host.Frame(seconds);
        // A still screen costs no drawing at all.
        if ((pictureLost || host.Stage.NeedsDrawing) && window.Surface.BeginFrame(pixels) is { } canvas)
        {
            // A window that lost its picture gets all of it again.
            var changed = host.Draw(canvas, keepsLastFrame: window.Surface.KeepsLastFrame && !pictureLost);
            window.Surface.Present(pictureLost ? new SKRectI(0, 0, pixels.Width, pixels.Height) : Outer(changed));
            pictureLost = false;
        }
        input.FollowTextFocus();
        audio?.FeedMusic();
        window.ShowIconWhenReady();
    }

    /// <summary>The whole pixels that cover a rectangle of surface pixels.</summary>
    private static SKRectI Outer(Rect area) => new(
        (int)MathF.Floor(area.Min.X),
        (int)MathF.Floor(area.Min.Y),
        (int)MathF.Ceiling(area.Max.X),
        (int)MathF.Ceiling(area.Max.Y));

    private void WaitForNextFrame()
    {
        nextFrame += FramePeriod;
        var left = nextFrame - clock.Elapsed;
        if (left > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        else
        {
            nextFrame = clock.Elapsed;
        }
    }
}
