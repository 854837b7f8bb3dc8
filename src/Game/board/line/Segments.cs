namespace Marrowleaf.Game;

public static class Segments
{
    /// <summary>Lays an object whose pivot is the middle of its left edge along the way from one point to another.</summary>
    public static T Spanning<T>(this T item, Vector2 from, Vector2 to, float thickness) where T : INode => item
        .At(from)
        .Sized(Vector2.Distance(from, to), thickness)
        .Rotated(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)));
}
