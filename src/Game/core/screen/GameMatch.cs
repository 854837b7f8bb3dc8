namespace Marrowleaf.Game;

/// <summary>Fits a board's canvas and splits its height between the answers and the letter ring.</summary>
/// <param name="valueParent">The answer area, anchored across the canvas.</param>
/// <param name="keyParent">The ring's area, anchored across the canvas.</param>
public sealed class GameMatch(INode valueParent, INode keyParent) : CanvasMatch
{
    /// <summary>The shares of the canvas's width and of the answer area's height that the answers may take.</summary>
    private static readonly Vector2 AnswersShare = new(0.94f, 0.75f);

    /// <summary>The size of the canvas in its own units. It follows the window.</summary>
    public static Vector2 canvasSize { get; set; } = Viewport.ReferenceSize;

    /// <summary>The height of the answer area on the last board.</summary>
    public static float hv { get; private set; }

    /// <summary>The height of the answer area on a canvas of the reference height.</summary>
    public float valueHeight { get; init; } = 1100;

    /// <summary>Tells the board geometry how much room the answers have.</summary>
    public void initVpanlSize() =>
        Generalfunction.instance.setPanV(new Vector2(canvasSize.X, valueParent.Node.Height) * AnswersShare);

    protected override void Fit()
    {
        base.Fit();
        hv = valueHeight * canvasSize.Y / Viewport.ReferenceSize.Y;
        valueParent.Sized(0, hv);
        keyParent.Sized(0, canvasSize.Y - hv);
        initVpanlSize();
    }
}
