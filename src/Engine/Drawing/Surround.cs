using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>
/// Fills the window beside the canvas with the screen's own scenery. Whatever covers the whole canvas, as a scene's
/// background or a popup's shade, covers the bars too: a colour as it is, a picture dimmed, softened and scaled to cover
/// the window. The softened pictures are made once for each window size.
/// </summary>
internal sealed class Surround
{
    private const int MostPictures = 3;

    /// <summary>The softened picture is made at this fraction of the window's size, which also blurs it.</summary>
    private const int Reduction = 8;

    private const float BlurSigma = 2.5f;

    /// <summary>How much of its light the scenery beside the canvas keeps, so that the eye stays on the game.</summary>
    private const float Brightness = 0.7f;

    private static readonly SKSamplingOptions Soft = new(SKCubicResampler.Mitchell);

    private readonly List<(Sprite Sprite, Color Color)> layers = [];
    private readonly Dictionary<Sprite, (SKImage Image, long LastUsed)> pictures = [];
    private readonly SKPaint paint = new();
    private readonly SKRect[] bars = new SKRect[2];
    private Rect canvas;
    private SKSizeI size;
    private long frame;

    /// <summary>Starts a frame of a canvas that lies at <paramref name="pixels"/> on a surface of <paramref name="surface"/>.</summary>
    public void Begin(Rect pixels, Vector2 surface, long frameNumber)
    {
        (canvas, frame) = (pixels, frameNumber);
        // Beside the canvas when the window is wide, above and below it when the window is narrow.
        (bars[0], bars[1]) = pixels.Size.X < surface.X
            ? (new SKRect(0, 0, pixels.Min.X, surface.Y), new SKRect(pixels.Max.X, 0, surface.X, surface.Y))
            : (new SKRect(0, 0, surface.X, pixels.Min.Y), new SKRect(0, pixels.Max.Y, surface.X, surface.Y));
        var whole = new SKSizeI((int)surface.X, (int)surface.Y);
        if (whole != size)
        {
            Clear();
            size = whole;
        }
    }

    /// <summary>Notes a graphic that fills <paramref name="bounds"/> in surface pixels, if it covers the whole canvas.</summary>
    public void Offer(Sprite sprite, Color color, Rect bounds, Rect clip)
    {
        var canvasSize = canvas.Size - Vector2.One;
        if (canvasSize.X <= 0 || canvasSize.Y <= 0 || canvas.Size == new Vector2(size.Width, size.Height))
        {
            return;
        }

        var inner = Rect.Around(canvas.Center, canvasSize);
        if (Covers(bounds, inner) && Covers(clip, inner))
        {
            layers.Add((sprite, color));
        }
    }

    /// <summary>Paints what was offered, in order, everywhere but on the canvas.</summary>
    public void Draw(SKCanvas target)
    {
        if (layers.Count == 0)
        {
            return;
        }

        target.ResetMatrix();
        foreach (var (sprite, color) in layers)
        {
            var image = sprite == Sprite.Solid ? null : Softened(sprite);
            paint.Color = image is null ? color : Color.White.WithAlpha(color.A);
            // Bar by bar: a window-sized clip with a hole in it would cost more than the drawing.
            foreach (var bar in bars)
            {
                if (image is null)
                {
                    target.DrawRect(bar, paint);
                }
                else
                {
                    target.DrawImage(image, bar, bar, SKSamplingOptions.Default, paint);
                }
            }
        }

        layers.Clear();
    }

    public void Clear()
    {
        foreach (var (image, _) in pictures.Values)
        {
            image.Dispose();
        }

        pictures.Clear();
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private SKImage Softened(Sprite sprite)
    {
        if (pictures.TryGetValue(sprite, out var known))
        {
            pictures[sprite] = (known.Image, frame);
            return known.Image;
        }

        if (pictures.Count == MostPictures)
        {
            var oldest = pictures.MinBy(entry => entry.Value.LastUsed);
            oldest.Value.Image.Dispose();
            pictures.Remove(oldest.Key);
        }

        var image = Soften(sprite, size);
        pictures[sprite] = (image, frame);
        return image;
    }

    private static SKImage Soften(Sprite sprite, SKSizeI size)
    {
        var small = new SKSizeI(Math.Max(1, size.Width / Reduction), Math.Max(1, size.Height / Reduction));
        using var low = SKSurface.Create(new SKImageInfo(small.Width, small.Height));
        var scale = Math.Max(small.Width / sprite.Size.X, small.Height / sprite.Size.Y);
        var shown = sprite.Size * scale;
        using var blur = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma, SKShaderTileMode.Clamp),
            ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                Brightness, 0, 0, 0, 0,
                0, Brightness, 0, 0, 0,
                0, 0, Brightness, 0, 0,
                0, 0, 0, 1, 0,
            ]),
        };
        low.Canvas.Clear(SKColors.Black);
        low.Canvas.SaveLayer(blur);
        sprite.Paint(low.Canvas, SKRect.Create((small.Width - shown.X) / 2, (small.Height - shown.Y) / 2, shown.X, shown.Y));
        low.Canvas.Restore();
        using var reduced = low.Snapshot();

        // Opaque, so that drawing it is a copy.
        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        whole.Canvas.DrawImage(reduced, SKRect.Create(size.Width, size.Height), Soft);
        return whole.Snapshot();
    }
}
