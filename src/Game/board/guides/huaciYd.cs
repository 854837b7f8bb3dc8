// Stub.
namespace Marrowleaf.Game;

public static class huaciYd
{
    public static bool syd => false;
    public static void Open() { }
}
