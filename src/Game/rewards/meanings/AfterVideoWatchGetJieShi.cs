// Stub.
namespace Marrowleaf.Game;

public static class AfterVideoWatchGetJieShi
{
    public static void Open() { }
}
