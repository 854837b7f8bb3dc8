namespace Marrowleaf.Game;

// Sharing the puzzle, the free coins and the test tools.
public sealed partial class BoardScene
{
    private const float FreeCoinScale = 0.74f;

    /// <summary>Above the hints, across from the duck.</summary>
    private static readonly Vector2 FreeCoinPlace = new(SideX, 470);

    private void AddServices(Node canvas)
    {
        canvas.Attach(new AskFrends { game = normal });
        controls.Holding(FreeCoinTemplates.Entry().At(FreeCoinPlace).Scaled(FreeCoinScale));
        AddBelowOverlay(canvas, TestTools.OnBoard());
    }
}
