namespace Marrowleaf.Game;

// Sharing the puzzle, and the test tools.
public sealed partial class BoardScene
{
    private void AddServices(Node canvas)
    {
        var sharing = canvas.Attach(new AskFrends { game = normal });
        var isNormalLevel = !ShareClass.isDayGame && !ShareClass.isCrossGame;
        controls.Holding(PlainButton("share", sharing.askAction).At(LeftMiddle).Shown(isNormalLevel));
        AddBelowOverlay(canvas, TestTools.OnBoard());
    }
}
