// Stub.
namespace Marrowleaf.Game;

public static class jilijiangli
{
    public static void Open() { }
}
