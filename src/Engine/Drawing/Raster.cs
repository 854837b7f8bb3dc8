using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>The pixels of one sprite at one size, until the cache takes them back.</summary>
internal sealed class Raster(Sprite sprite, SKImage image)
{
    public Sprite Sprite => sprite;

    public SKImage? Image { get; private set; } = image;

    public Vector2 PixelSize { get; } = new(image.Width, image.Height);

    public long Bytes => (long)(PixelSize.X * PixelSize.Y) * 4;

    public long LastUsed { get; set; }

    public void Release()
    {
        Image?.Dispose();
        Image = null;
    }
}
