namespace Marrowleaf.Engine;

/// <summary>An upright rectangle given by its corner with the smallest coordinates and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var extent = new Vector2(
            Math.Abs(matrix.M11 * Size.X) + Math.Abs(matrix.M21 * Size.Y),
            Math.Abs(matrix.M12 * Size.X) + Math.Abs(matrix.M22 * Size.Y));
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
