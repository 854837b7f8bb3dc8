// Stub.
namespace Marrowleaf.Game;

public sealed class guli : Component
{
    public void guliAction() { }
    public void bonusguli() { }
}
