namespace Marrowleaf.Engine;

/// <summary>Rasterised sprites within a budget of bytes; those unused for longest go first.</summary>
internal sealed class RasterCache
{
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Units), Raster> rasters = [];
    private long bytes;

    public static Raster Uncached(Sprite sprite, Vector2 size, Vector2 pixelSize) =>
        new(sprite, sprite.Rasterize(size, Whole(pixelSize.X), Whole(pixelSize.Y)));

    public bool Has(Sprite sprite, Vector2 size, Vector2 pixelSize) => rasters.ContainsKey(Key(sprite, size, pixelSize));

    /// <summary>
    /// Makes the pixels of many sprites side by side, as a popup that opens needs them, so that its first frame does not
    /// make them one after another.
    /// </summary>
    public void Fill(List<(Sprite Sprite, Vector2 Size, Vector2 PixelSize)> wanted)
    {
        var made = new Raster?[wanted.Count];
        Parallel.For(0, wanted.Count, index =>
        {
            var (sprite, size, pixelSize) = wanted[index];
            try
            {
                made[index] = Uncached(sprite, size, pixelSize);
            }
            catch (Exception exception)
            {
                // The draw that wants it makes it again, and reports what goes wrong there.
                Log.Info($"The sprite {sprite.Name} could not be made ahead: {exception.Message}");
            }
        });
        foreach (var (index, (sprite, size, pixelSize)) in wanted.Index())
        {
            if (made[index] is { } raster && rasters.TryAdd(Key(sprite, size, pixelSize), raster))
            {
                bytes += raster.Bytes;
            }
            else
            {
                made[index]?.Release();
            }
        }
    }

    public Raster Get(Sprite sprite, Vector2 size, Vector2 pixelSize)
    {
        var key = Key(sprite, size, pixelSize);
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

    // A stretchable sprite has other corners in a large box scaled down than in a small box.
    private static (Sprite, int, int, int) Key(Sprite sprite, Vector2 size, Vector2 pixelSize) =>
        (sprite, Whole(pixelSize.X), Whole(pixelSize.Y), sprite.IsStretchable ? Whole(size.X) : 0);

    private static int Whole(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);
}
