// Stub.
namespace Marrowleaf.Game;

public sealed class WeekendQuest : Component
{
    public void MoveAction() { }
}
