namespace Marrowleaf.Engine;

/// <summary>
/// Chooses the pixels for one graphic. At rest it gets a raster of exactly its size, which is sharp and quick to copy.
/// While it grows or shrinks it scales one raster instead of making a new one in every frame.
/// </summary>
internal sealed class RasterSlot
{
    private const int FramesToSettle = 3;

    /// <summary>How far a raster is enlarged before a larger one is made.</summary>
    private const float MostEnlargement = 1.3f;

    private Pose? pose;
    private Raster? raster;
    private Vector2 rasterUnits;
    private Vector2 lastSize;
    private Vector2 lastPixelSize;
    private Vector2 lastCorner;
    private long lastFrame = long.MinValue;
    private int steadyFrames;
    private int resizedFrames;

    public Pose Pose => pose ??= new Pose();

    /// <summary>The raster is the size shown.</summary>
    public bool IsExact { get; private set; }

    /// <summary>The raster was made for this one draw, and the caller releases it.</summary>
    public bool IsThrowaway { get; private set; }

    /// <summary>The graphic moves by less than a pixel a frame, which would jerk if it were snapped to pixels.</summary>
    public bool IsCreeping { get; private set; }

    /// <summary>
    /// Frees the turned pixels that it keeps of its own, outside the cache's budget, when its graphic is gone: left to the
    /// collector, they would wait for it, and it does not know how much memory they hold.
    /// </summary>
    public void Release() => pose?.Release();

    public Raster Choose(Renderer renderer, Sprite sprite, Vector2 size, Vector2 pixelSize, Vector2 corner)
    {
        Observe(renderer, size, pixelSize, corner);
        var restingPixels = size * renderer.PixelsPerUnit;
        IsThrowaway = sprite.IsStretchable && resizedFrames > 1;
        IsExact = IsThrowaway || steadyFrames >= FramesToSettle;
        if (IsThrowaway)
        {
            return RasterCache.Uncached(sprite, size, pixelSize);
        }

        if (IsExact)
        {
            raster = renderer.Cache.Get(sprite, size, pixelSize);
        }
        else if (!CanReuse(sprite, size, pixelSize))
        {
            raster = renderer.Cache.Get(sprite, size, Enlarged(restingPixels, pixelSize));
        }

        rasterUnits = size;
        IsExact |= Vector2.Distance(raster!.PixelSize, pixelSize) < 0.75f;
        return raster;
    }

    /// <summary>
    /// The pixel size that <see cref="Choose"/> would ask the cache for in the frame to come, or null when it would ask for
    /// none or holds it already: it changes nothing, so that the renderer can make what a frame needs before drawing it.
    /// </summary>
    public Vector2? Wanted(long frame, bool followsLastFrame, float pixelsPerUnit, Sprite sprite, Vector2 size, Vector2 pixelSize)
    {
        var (steady, resized, _) = Next(frame, followsLastFrame, size, pixelSize, lastCorner);
        if (sprite.IsStretchable && resized > 1)
        {
            return null;
        }
        if (steady >= FramesToSettle)
        {
            var held = raster is { Image: not null } && raster.Sprite == sprite
                && Vector2.Distance(raster.PixelSize, pixelSize) < 0.75f;
            return held ? null : pixelSize;
        }
        return CanReuse(sprite, size, pixelSize) ? null : Enlarged(size * pixelsPerUnit, pixelSize);
    }

    /// <summary>A raster at rest size, enlarged in steps for a graphic shown larger, so that it need not be made anew.</summary>
    private static Vector2 Enlarged(Vector2 restingPixels, Vector2 pixelSize)
    {
        var enlargement = Math.Max(pixelSize.X / restingPixels.X, pixelSize.Y / restingPixels.Y);
        return restingPixels * Math.Clamp(MathF.Ceiling(enlargement / MostEnlargement), 1, 3);
    }

    private bool CanReuse(Sprite sprite, Vector2 size, Vector2 pixelSize) =>
        raster is { Image: not null }
        && raster.Sprite == sprite
        && (!sprite.IsStretchable || rasterUnits == size)
        && Vector2.LessThanOrEqualAll(pixelSize, raster.PixelSize * MostEnlargement);

    private void Observe(Renderer renderer, Vector2 size, Vector2 pixelSize, Vector2 corner)
    {
        (steadyFrames, resizedFrames, IsCreeping) = Next(renderer.Frame, renderer.FollowsLastFrame, size, pixelSize, corner);
        (lastFrame, lastSize, lastPixelSize, lastCorner) = (renderer.Frame, size, pixelSize, corner);
    }

    /// <summary>What <see cref="Observe"/> makes of a graphic's steady and resized frames and its creeping.</summary>
    private (int Steady, int Resized, bool Creeping) Next(
        long frame, bool followsLastFrame, Vector2 size, Vector2 pixelSize, Vector2 corner)
    {
        if (lastFrame == frame - 1)
        {
            return (
                Vector2.Distance(pixelSize, lastPixelSize) < 0.001f ? steadyFrames + 1 : 0,
                size == lastSize ? 0 : resizedFrames + 1,
                Vector2.Distance(corner, lastCorner) is > 0.001f and < 1);
        }

        // Something that has just appeared may be popping in; a frame drawn on its own is a still picture.
        return lastFrame == frame ? (steadyFrames, resizedFrames, IsCreeping) : (followsLastFrame ? 0 : FramesToSettle, 0, false);
    }
}
