namespace Marrowleaf.Engine;

/// <summary>
/// A component that takes over a press on or under its object once the pointer has moved. Positions are in the world.
/// </summary>
public interface IDragHandler
{
    void OnDragBegin(Vector2 position);

    void OnDrag(Vector2 position);

    void OnDragEnd(Vector2 position);
}
