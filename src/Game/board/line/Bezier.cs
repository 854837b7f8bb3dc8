/*
 * Finds points on Bezier curves by nested linear interpolation.
 */
namespace Marrowleaf.Game;

public static class Bezier
{
    public static Vector2 Quadratic(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t);

    /// <summary>
    /// At t = 0.5 the four points weigh 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static Vector2 Cubic(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3) =>
        Vector2.Lerp(Quadratic(t, p0, p1, p2), Quadratic(t, p1, p2, p3), t);
}
