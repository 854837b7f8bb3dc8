// Stub.
namespace Marrowleaf.Game;

public static class Skiplevel
{
    public static void init(int letters, int words) { }
}
