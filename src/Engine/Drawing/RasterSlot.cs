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
            var enlargement = Math.Max(pixelSize.X / restingPixels.X, pixelSize.Y / restingPixels.Y);
            raster =
                renderer.Cache.Get(sprite, size, restingPixels * Math.Clamp(MathF.Ceiling(enlargement / MostEnlargement), 1, 3));
        }

        rasterUnits = size;
        IsExact |= Vector2.Distance(raster!.PixelSize, pixelSize) < 0.75f;
        return raster;
    }

    /// <summary>
    /// The pixel size that <see cref="Choose"/> would ask the cache for in the frame to come, or null when it would ask for
    /// none: it changes nothing, so that the renderer can make what a frame needs before drawing it.
    /// </summary>
    public Vector2? Wanted(long frame, bool followsLastFrame, float pixelsPerUnit, Sprite sprite, Vector2 size, Vector2 pixelSize)
    {
        var steady = lastFrame == frame - 1
            ? (Vector2.Distance(pixelSize, lastPixelSize) < 0.001f ? steadyFrames + 1 : 0)
            : lastFrame == frame ? steadyFrames : followsLastFrame ? 0 : FramesToSettle;
        var resized = lastFrame == frame - 1 ? (size == lastSize ? 0 : resizedFrames + 1) : 0;
        if (sprite.IsStretchable && resized > 1)
        {
            return null;
        }
        if (steady >= FramesToSettle)
        {
            return pixelSize;
        }
        if (CanReuse(sprite, size, pixelSize))
        {
            return null;
        }
        var restingPixels = size * pixelsPerUnit;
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
        if (lastFrame == renderer.Frame - 1)
        {
            steadyFrames = Vector2.Distance(pixelSize, lastPixelSize) < 0.001f ? steadyFrames + 1 : 0;
            resizedFrames = size == lastSize ? 0 : resizedFrames + 1;
            IsCreeping = Vector2.Distance(corner, lastCorner) is > 0.001f and < 1;
        }
        else if (lastFrame != renderer.Frame)
        {
            // Something that has just appeared may be popping in; a frame drawn on its own is a still picture.
            steadyFrames = renderer.FollowsLastFrame ? 0 : FramesToSettle;
            resizedFrames = 0;
            IsCreeping = false;
        }

        (lastFrame, lastSize, lastPixelSize, lastCorner) = (renderer.Frame, size, pixelSize, corner);
    }
}
