// Stub.
namespace Marrowleaf.Game;

public static class DictionaryBuy
{
    public static void Open(string word, List<int>? hidden) { }

    public static void FreeBuy() { }
}
