// Stub.
namespace Marrowleaf.Game;

public sealed partial class BoardScene
{
    private void AddBonusWords(Node canvas, GameScene[] boards, xsTextP strip)
    {
        strip.Ewposition = controls.Adopt(new Node().At(LeftBottom).Holding(new Node().At(LeftMiddle)));
        foreach (var board in boards)
        {
            (board.ep, board.gulisrc) = (new Epanl(), AddBelowOverlay(canvas, new guli()));
        }
    }
}
