// Stub.
namespace Marrowleaf.Game;

public static class WeekendYd
{
    public static void open() { }
}
