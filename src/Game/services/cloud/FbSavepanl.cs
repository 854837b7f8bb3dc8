// Stub.
namespace Marrowleaf.Game;

public static class FbSavepanl
{
    public static void open(int mode) { }
}
