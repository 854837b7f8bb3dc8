namespace Marrowleaf.Engine;

/// <summary>Rasterised sprites within a budget of bytes; those unused for longest go first.</summary>
internal sealed class RasterCache
{
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Units), Raster> rasters = [];
    private long bytes;

    public static Raster Uncached(Sprite sprite, Vector2 size, Vector2 pixelSize) =>
        new(sprite, sprite.Rasterize(size, Whole(pixelSize.X), Whole(pixelSize.Y)));

    public Raster Get(Sprite sprite, Vector2 size, Vector2 pixelSize)
    {
        // A stretchable sprite has other corners in a large box scaled down than in a small box.
        var key = (sprite, Whole(pixelSize.X), Whole(pixelSize.Y), sprite.IsStretchable ? Whole(size.X) : 0);
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = Uncached(sprite, size, pixelSize);
            bytes += raster.Bytes;
        }

        return raster;
    }

    /// <summary>Frees well below the budget once it is passed, sparing what the frame just drawn used.</summary>
    public void Trim(long budget, long frame)
    {
        if (bytes <= budget)
        {
            return;
        }

        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToArray())
        {
            if (bytes <= budget * 3 / 4 || raster.LastUsed == frame)
            {
                break;
            }

            bytes -= raster.Bytes;
            raster.Release();
            rasters.Remove(key);
        }
    }

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);
}
