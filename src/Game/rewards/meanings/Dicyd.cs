// Stub.
namespace Marrowleaf.Game;

public static class Dicyd
{
    public static ValueParent[] value { get; set; } = [];
    public static bool isyd() => false;
    public static void Open() { }
}
