// Stub.
namespace Marrowleaf.Game;

public static class buyKeyYd
{
    public static bool flag => false;
    public static void startYd() { }
}
