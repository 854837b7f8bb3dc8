/*
 * Finds the object under the pointer by walking the node tree, and tells its components of enter,
 * exit, press, click and drag. MoveTo has to come before Press or Release, which act on the
 * Position and hovered node that it leaves behind. A press remembers two nodes, one for pointer
 * events and one for dragging, which may differ. Once a drag starts, the first gets its release
 * and can no longer be clicked.
 */
namespace Marrowleaf.Engine;

/// <summary>Turns the one pointer's moves, presses and releases into events on the objects under it.</summary>
internal sealed class Pointer(Node root)
{
    /// <summary>A held pointer is tested at least this often along its way, so a fast stroke skips nothing.</summary>
    private const float SweepStep = 10;
    /// <summary>
    /// Bounds the tree walks for one huge jump; beyond 2,500 units the tests lie farther apart.
    /// </summary>
    private const int MostSweepSteps = 250;
    private const float DragThreshold = 24;

    private Node? hovered;
    private Node? pressed;
    private Node? draggable;
    private bool dragging;
    private Vector2 pressPosition;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public Node? TargetAt(Vector2 position) => Nearest<IPointerHandler>(position);

    public Node? Nearest<T>() => Nearest<T>(Position);

    public void MoveTo(Vector2 position)
    {
        var from = Position;
        // Moving 35 units while held gives 3 steps: tests at one and two thirds of the way, then
        // at the end. Unheld, only the end is tested.
        var steps = IsHeld ? Math.Min(MostSweepSteps, (int)(Vector2.Distance(from, position) / SweepStep)) : 0;
        for (var step = 1; step < steps; step++)
        {
            Hover(Vector2.Lerp(from, position, step / (float)steps));
        }

        Hover(position);
        if (IsHeld && draggable is not null)
        {
            Drag();
        }
    }

    public void Press()
    {
        IsHeld = true;
        pressPosition = Position;
        pressed = hovered;
        draggable = Nearest<IDragHandler>();
        Send<IPointerHandler>(pressed, static handler => handler.OnPointerDown());
    }

    public void Release()
    {
        IsHeld = false;
        // Compared before EndPress clears pressed. After a drag pressed is already null, so no
        // click follows.
        var clicked = pressed == hovered ? pressed : null;
        EndPress();
        Send<IPointerHandler>(clicked, static handler => handler.OnPointerClick());
        if (dragging)
        {
            dragging = false;
            Send<IDragHandler>(draggable, handler => handler.OnDragEnd(Position));
        }

        draggable = null;
    }

    private static void Send<T>(Node? node, Action<T> message)
    {
        // For a null node the comparison is false, so nothing is sent. Count is read anew each
        // turn, since a handler may change the list.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
            {
                Log.Guard(message, handler);
            }
        }
    }

    /// <summary>The frontmost object that catches a point given in the coordinates of <paramref name="node"/>'s parent.</summary>
    private static Node? Catcher(Node node, Rect parentRect, Vector2 pointInParent)
    {
        if (!node.IsLive || node.IgnoresPointer || !Node.TryInvert(node.LocalToParent(parentRect), out var parentToLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, parentToLocal);
        var rect = node.RectIn(parentRect);
        if (node.MaskRadius is not null && !rect.Contains(point))
        {
            return null;
        }

        // Later children are asked first, and can catch outside this node's own rect unless it has
        // a mask.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Catcher(node.Children[i], rect, point) is { } catcher)
            {
                return catcher;
            }
        }

        // In a 200 by 100 rect, a point 90 right of and 45 above the centre gives (0.9, 0.9):
        // inside the rectangle, but outside the ellipse, as 1.62 exceeds 1.
        var fromCenter = Vector2.Abs(point - rect.Center) / ((node.HitSize ?? rect.Size) / 2);
        return node.HitShape switch
        {
            HitShape.Rectangle when fromCenter is { X: <= 1, Y: <= 1 } => node,
            HitShape.Ellipse when fromCenter.LengthSquared() <= 1 => node,
            _ => null,
        };
    }

    private Node? Nearest<T>(Vector2 position)
    {
        var caught = root.Rect.Contains(position) ? Catcher(root, default, position) : null;
        // Climbs only from the catcher, so an object without a handler still blocks those behind
        // it.
        for (var node = caught; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Hover(Vector2 position)
    {
        Position = position;
        var target = TargetAt(position);
        if (target != hovered)
        {
            Send<IPointerHandler>(hovered, static handler => handler.OnPointerExit());
            hovered = target;
            Send<IPointerHandler>(target, static handler => handler.OnPointerEnter());
        }
    }

    private void Drag()
    {
        if (!dragging && Vector2.Distance(pressPosition, Position) >= DragThreshold)
        {
            dragging = true;
            EndPress();
            Send<IDragHandler>(draggable, handler => handler.OnDragBegin(pressPosition));
        }

        if (dragging)
        {
            Send<IDragHandler>(draggable, handler => handler.OnDrag(Position));
        }
    }

    private void EndPress()
    {
        var released = pressed;
        // Cleared first, so that the release after a drag sends no second OnPointerUp.
        pressed = null;
        Send<IPointerHandler>(released, static handler => handler.OnPointerUp());
    }
}
