// Stub.
namespace Marrowleaf.Game;

public static class tishi
{
    public static void setText(int type) { }
    public static void oncomplete() { }
}
