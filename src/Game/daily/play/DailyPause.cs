// Stub.
namespace Marrowleaf.Game;

public static class DailyPause
{
    public const string Name = "DailyPause";
    public static void openbtn() { }
}
