// Stub.
namespace Marrowleaf.Game;

public static class Frogyd
{
    public static float ydVsize { get; set; }
    public static void Open() { }
}
