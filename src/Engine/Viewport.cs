namespace Marrowleaf.Engine;

/// <summary>
/// Where the canvas lies on the surface. Surface coordinates are pixels from the top left; world coordinates are canvas
/// units from the centre, y upward.
/// </summary>
/// <param name="SurfaceSize">The whole surface in pixels.</param>
/// <param name="Pixels">The part of the surface that the canvas covers; the rest is letterbox.</param>
/// <param name="PixelsPerUnit">Pixels to one canvas unit.</param>
public readonly record struct Viewport(Vector2 SurfaceSize, Rect Pixels, float PixelsPerUnit)
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private const float WidestAspect = 9f / 16;
    private const float NarrowestAspect = 9f / 20;

    public Vector2 CanvasSize => Pixels.Size / PixelsPerUnit;

    public Matrix3x2 WorldToSurface => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.Center.X, Pixels.Center.Y);

    public static Viewport Fit(Vector2 surfaceSize, float match)
    {
        var size = new Vector2(
            Math.Min(surfaceSize.X, MathF.Ceiling(surfaceSize.Y * WidestAspect)),
            Math.Min(surfaceSize.Y, MathF.Ceiling(surfaceSize.X / NarrowestAspect)));
        var corner = Vector2.Truncate((surfaceSize - size) / 2);
        var ratio = size / ReferenceSize;
        return new Viewport(surfaceSize, new Rect(corner, size), MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match));
    }

    public Vector2 ToSurface(Vector2 world) => Vector2.Transform(world, WorldToSurface);

    public Vector2 ToWorld(Vector2 surface) => (surface - Pixels.Center) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
