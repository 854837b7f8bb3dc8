// Stub.
namespace Marrowleaf.Game;

public static class hintyd
{
    public static void yd(int type) { }
}
