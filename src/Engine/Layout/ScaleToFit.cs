namespace Marrowleaf.Engine;

/// <summary>Scales an object of a fixed design size to the largest that fits its parent, up to a limit.</summary>
public sealed class ScaleToFit(float largest = 1) : Layout
{
    protected override void Arrange()
    {
        if (Node.Parent is { } parent && Node.Rect.Size is { X: > 0, Y: > 0 } size)
        {
            var room = parent.Rect.Size / size;
            Node.Scale = new Vector2(Math.Min(largest, Math.Min(room.X, room.Y)));
        }
    }
}
