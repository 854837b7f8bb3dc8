using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>
/// Keeps the pixels of a graphic that stands still at an angle, such as a tilted key. Copying them is many times quicker
/// than turning its raster again in every frame.
/// </summary>
internal sealed class Pose
{
    private const int FramesToSettle = 3;
    private const float LargestSide = 512;

    private Raster? source;
    private Matrix3x2 placement;
    private int stillFrames;
    private Raster? turned;

    /// <summary>Where the turned pixels go on the surface.</summary>
    public Vector2 Corner { get; private set; }

    /// <summary>The raster as it lands on the surface, or null while it moves.</summary>
    public Raster? Of(Raster raster, in Matrix3x2 pixelsToSurface)
    {
        if (raster != source || pixelsToSurface != placement)
        {
            turned?.Release();
            (source, placement, stillFrames, turned) = (raster, pixelsToSurface, 0, null);
        }
        else if (++stillFrames == FramesToSettle)
        {
            turned = Turn(raster);
        }

        return turned;
    }

    public void Release()
    {
        turned?.Release();
        (source, turned) = (null, null);
    }

    private Raster? Turn(Raster raster)
    {
        var bounds = new Rect(default, raster.PixelSize).Transformed(placement);
        Corner = Vector2.Round(bounds.Min) - Vector2.One;
        var size = Vector2.Round(bounds.Size) + new Vector2(3);
        if (Math.Max(size.X, size.Y) > LargestSide)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(Renderer.ToSkia(placement * Matrix3x2.CreateTranslation(-Corner)));
        surface.Canvas.DrawImage(raster.Image, 0, 0, Renderer.Smooth);
        return new Raster(raster.Sprite, surface.Snapshot());
    }
}
