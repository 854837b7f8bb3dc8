// Stub.
namespace Marrowleaf.Game;

public sealed class Epanl : tanchuang
{
    public void init() { }
    public void clear() { }
    public int containtype(string word) => 0;
    public string? BounsTest() => null;
}
