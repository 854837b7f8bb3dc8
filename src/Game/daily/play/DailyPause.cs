// Stub.
namespace Marrowleaf.Game;

public static class DailyPause
{
    public static void openbtn() { }
}
