// Stub.
namespace Marrowleaf.Game;

public static class btnchangeYd
{
    public static bool IsYd() => false;
}
