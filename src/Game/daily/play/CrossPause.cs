// Stub.
namespace Marrowleaf.Game;

public static class CrossPause
{
    public static void openbtn() { }
}
