// Stub.
namespace Marrowleaf.Game;

public class FrogAndUFO : Component
{
    public gameCtroP? game;
    public static void DontPlay() { }
    public static void report() { }
    public static void hint() { }
    public static void WordFinish() { }
    public virtual void init(float size) { }
    public virtual void setSize(float size) { }
}
