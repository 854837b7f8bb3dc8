// Stub.
namespace Marrowleaf.Game;

public static class LevelDictionaryPanel
{
    public static string? currentBuyword => null;
    public static void Open() { }
}
