namespace Marrowleaf.Engine;

// Rectangle layout. The two anchors mark a box in the parent, as fractions of it with y upward; the object is that box
// grown by Size, with its pivot moved by Position. With both anchors on one point, Size is simply the size.
public sealed partial class Node
{
    private const float SmallestInvertibleArea = 1e-9f;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle, as fractions of it, that is placed and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger the rectangle is than the box between its anchors.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The rectangle in the object's own coordinates, whose origin is the pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    public float Width => Rect.Size.X;

    public float Height => Rect.Size.Y;

    /// <summary>From the parent's pivot to this pivot, whatever the anchors.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + Position;
        set => Position = value - AnchorPointIn(ParentRect);
    }

    /// <summary>The pivot in canvas units from the centre of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle around the object on screen, in world coordinates.</summary>
    public Rect WorldBounds => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent(default) : LocalToParent(Parent.Rect) * Parent.LocalToWorld;

    private Rect ParentRect => Parent?.Rect ?? default;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in the object's own coordinates; zero while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        TryInvert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : default;

    internal static bool TryInvert(Matrix3x2 matrix, out Matrix3x2 inverse) =>
        Matrix3x2.Invert(matrix, out inverse) && Math.Abs(matrix.GetDeterminant()) > SmallestInvertibleArea;

    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size);
    }

    internal Matrix3x2 LocalToParent(Rect parent)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var origin = AnchorPointIn(parent) + Position;
        return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, origin.X, origin.Y);
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void KeepPlace(Matrix3x2 world, Vector2 size)
    {
        Size += size - Rect.Size;
        if (Parent is null || !TryInvert(Parent.LocalToWorld, out var worldToParent))
        {
            return;
        }

        var local = world * worldToParent;
        var xAxis = new Vector2(local.M11, local.M12);
        LocalPosition = local.Translation;
        Scale = new Vector2(xAxis.Length(), new Vector2(local.M21, local.M22).Length() * (local.GetDeterminant() < 0 ? -1 : 1));
        if (xAxis != Vector2.Zero)
        {
            Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y, xAxis.X));
        }
    }
}
