// Stub.
namespace Marrowleaf.Game;

public sealed class Mulhint : Component
{
    public static Mulhint? single => null;
    public bool isyd => false;
    public void init(bool guide) { }
    public void fhKuang() { }
}
