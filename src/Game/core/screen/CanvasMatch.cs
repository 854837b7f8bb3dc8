namespace Marrowleaf.Game;

/// <summary>Scales the canvas to the screen's shape, when its scene loads and whenever the window changes.</summary>
public class CanvasMatch : Component
{
    /// <summary>A screen this narrow or narrower is fitted mostly by its width.</summary>
    private const float NarrowAspect = 0.5f;

    private const float NarrowMatch = 0.25f;
    private const float ByHeight = 1;

    protected override void OnCreated() => Fit();

    protected override void OnResized() => Fit();

    protected virtual void Fit()
    {
        var stage = Stage.Current;
        var screen = stage.Viewport.SurfaceSize;
        stage.Match = screen.X / screen.Y <= NarrowAspect ? NarrowMatch : ByHeight;
        GameMatch.canvasSize = stage.Viewport.CanvasSize;
    }
}
