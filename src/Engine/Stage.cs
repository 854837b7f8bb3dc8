using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>
/// Everything that is running: the tree of objects and the frame that drives it. A host feeds it input and time and
/// gives it a canvas to draw on, so the same input and time always give the same run.
/// </summary>
public sealed class Stage
{
    private readonly Renderer renderer = new();

    public Stage()
    {
        Current = this;
        Root = Node.CreateRoot();
        Scenes = new Scenes(this);
        Input = new InputQueue(this);
        Resize((int)Viewport.ReferenceSize.X, (int)Viewport.ReferenceSize.Y);
    }

    /// <summary>The stage created last; a process runs one at a time.</summary>
    public static Stage Current { get; private set; } = null!;

    /// <summary>The canvas-sized object that holds the scene and, above it, the persistent objects.</summary>
    public Node Root { get; }

    public Scenes Scenes { get; }

    public InputQueue Input { get; }

    public Viewport Viewport { get; private set; }

    /// <summary>How the canvas is scaled: 0 fits the reference width, 1 the reference height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit(Viewport.SurfaceSize);
        }
    } = 1;

    /// <summary>One bit for each layer that is drawn. A scene load switches them all on again.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>
    /// What shows wherever nothing covers it. Beside the canvas, what covers the whole canvas is shown instead, softened.
    /// </summary>
    public Color Backdrop { get; set; } = Color.Black;

    public bool IsPaused { get; private set; }

    internal long Frame { get; private set; }

    internal double Now { get; private set; }

    internal float Delta { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Randomness for decoration, apart from the game's own so that effects never change a run.</summary>
    internal Random Random { get; } = new(1);

    /// <summary>Tells the stage the size of its surface in pixels.</summary>
    public void Resize(int width, int height)
    {
        var size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        if (size == Viewport.SurfaceSize)
        {
            return;
        }

        Fit(size);
        Lifecycle.Broadcast(component => component.RaiseResized());
    }

    /// <summary>Runs one frame of <paramref name="seconds"/>. The host saves and draws after it.</summary>
    public void Update(float seconds)
    {
        Frame++;
        Delta = seconds;
        Now += seconds;

        Scenes.SwitchIfAsked();
        Input.Dispatch();
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Scheduler.Run();
        Tweens.Run(seconds);
        // What this frame created must not be drawn before it has set itself up.
        Lifecycle.RunStarts();
        Lifecycle.RunLayouts();
        Lifecycle.RemoveDead();
    }

    /// <summary>Draws the whole frame, and returns the surface's pixels, all of which it changed.</summary>
    public Rect Draw(SKCanvas canvas) => renderer.Draw(this, canvas, keepsLastFrame: false);

    /// <summary>
    /// Draws the frame onto a canvas that still holds the last frame drawn on it, where what lies beside the game is painted
    /// again only when it changes. Returns the surface pixels that the frame changed, which are all that need sending on.
    /// </summary>
    public Rect DrawOverLast(SKCanvas canvas) => renderer.Draw(this, canvas, keepsLastFrame: true);

    /// <summary>Whether drawing now would change the picture drawn last. A host may skip drawing the frame when not.</summary>
    public bool NeedsDrawing => renderer.HasChanged(this);

    /// <summary>Sends the app to the background or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Lifecycle.Broadcast(component => component.RaisePauseChanged(paused));
    }

    /// <summary>Destroys every object, so that each gets its last hooks before the process ends.</summary>
    public void Shutdown()
    {
        Root.DestroyChildren();
        Lifecycle.RemoveDead();
    }

    private void Fit(Vector2 surfaceSize)
    {
        Viewport = Viewport.Fit(surfaceSize, Match);
        Root.Size = Viewport.CanvasSize;
    }
}
