// Stub.
namespace Marrowleaf.Game;

public sealed partial class BoardScene
{
    private void AddHints(Node canvas, GameScene[] boards) =>
        controls.Holding(new Node().At(RightTop), new Node().At(RightMiddle), new Node().At(RightBottom));
}
