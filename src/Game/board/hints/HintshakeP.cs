// Stub.
namespace Marrowleaf.Game;

public static class HintshakeP
{
    public static int cuowunum { get; set; }
    public static void clear() { }
}
