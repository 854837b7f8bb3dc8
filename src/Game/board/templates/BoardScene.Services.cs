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
        // The button is smaller than the hints under it, but its amount is as large as their prices. The larger pill
        // keeps its top edge, so that it hides no more of the button.
        var freeCoins = FreeCoinTemplates.Entry().At(FreeCoinPlace).Scaled(FreeCoinScale);
        var amount = freeCoins.Find(FreeCoinTemplates.AmountName)!;
        var top = amount.Position.Y + amount.Size.Y / 2;
        amount.Scaled(1 / FreeCoinScale).At(amount.Position.X, top - amount.Size.Y / 2 / FreeCoinScale);
        controls.Holding(freeCoins);
        AddBelowOverlay(canvas, TestTools.OnBoard());
    }
}
