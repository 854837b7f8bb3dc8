using Marrowleaf.Game;
using SkiaSharp;

namespace Marrowleaf.Desktop;

/// <summary>A game from the opening of its data folder to its last save, the same with a window as without one.</summary>
public sealed class GameHost : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly DataFolder data;
    private bool hasDrawn;

    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public GameHost(string dataFolder)
    {
        PlatformLog.Output = Log.Error;
        PlatformLog.Info = Log.Info;
        data = DataFolder.Open(dataFolder, GameApp.StoredFiles);
    }

    public Stage Stage { get; } = new();

    /// <summary>Starts the game. The <see cref="StandIns"/> must be installed and the stage sized by now.</summary>
    public void Start() => GameApp.Start(Stage);

    /// <summary>Runs one frame and saves what it changed. Drawing is up to the caller.</summary>
    public void Frame(float seconds)
    {
        Stage.Update(seconds);
        Save();
    }

    /// <summary>Draws the frame. A host that never draws, as most tests, never pays for reading the pictures.</summary>
    /// <param name="keepsLastFrame">The canvas still holds the last frame, so that only what changed is drawn again.</param>
    /// <returns>The surface pixels that the frame changed.</returns>
    public Rect Draw(SKCanvas canvas, bool keepsLastFrame = false)
    {
        var changed = keepsLastFrame ? Stage.DrawOverLast(canvas) : Stage.Draw(canvas);
        if (!hasDrawn)
        {
            hasDrawn = true;
            Art.PrepareAhead();
            DictionaryValue.PrepareAhead();
        }
        return changed;
    }

    /// <summary>No frame may run while paused, so what the pause hooks change is saved here.</summary>
    public void SetPaused(bool paused)
    {
        if (paused && !Stage.IsPaused)
        {
            StandIns.Reminders.DropOverdue();
        }
        Stage.SetPaused(paused);
        Save();
    }

    /// <inheritdoc cref="DataFolder.Commit"/>
    public Saving Save() => data.Commit();

    public void Dispose()
    {
        Stage.Shutdown();
        data.Dispose();
    }

    /// <summary>Ends as a killed process does between two frames: no hook runs, and only what the frames saved is kept.</summary>
    public void Kill() => data.Dispose();
}
