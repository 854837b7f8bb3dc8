// Stub.
namespace Marrowleaf.Game;

public static class rate
{
    public static bool willrate => false;
    public static bool isRate() => false;
}
