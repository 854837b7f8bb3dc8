// Stub.
namespace Marrowleaf.Game;

public static class GiftCodePanel
{
    public static void Open() { }
}
