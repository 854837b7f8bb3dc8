// Stub.
namespace Marrowleaf.Game;

public static class newTree
{
    public static bool Open() => false;
}
