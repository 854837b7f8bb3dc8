using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>
/// Fills the window beside the canvas with the screen's own scenery. Whatever covers the whole canvas, as a scene's
/// background or a popup's shade, covers the bars too: a colour as it is, a picture softened and dimmed where it lies
/// and mirrored beyond its edges, so that it goes on at the canvas's own scale and its horizon meets the canvas's. A thin
/// shadow marks the seam. The softened pictures are made once for each window size.
/// </summary>
internal sealed class Surround
{
    private const int MostPictures = 3;

    /// <summary>The softened picture is made at this fraction of the window's size, which also blurs it.</summary>
    private const int Reduction = 6;

    private const float BlurSigma = 2f;

    /// <summary>How much of its light the scenery beside the canvas keeps, so that the eye stays on the game.</summary>
    private const float Brightness = 0.8f;

    /// <summary>How far the canvas's shadow reaches beside it, as a share of its width, and how dark it starts.</summary>
    private const float SeamReach = 0.025f;

    private static readonly SKColor SeamShade = new(0, 0, 0, 96);

    private static readonly SKSamplingOptions Soft = new(SKCubicResampler.Mitchell);

    private readonly List<(Sprite Sprite, Color Color, Rect Placed)> layers = [];
    private readonly Dictionary<(Sprite Sprite, Rect Placed), (SKImage Image, long LastUsed)> pictures = [];
    private readonly SKPaint paint = new();
    private readonly SKRect[] bars = new SKRect[2];
    private Rect canvas;
    private SKSizeI size;
    private bool wide;
    private long frame;

    /// <summary>Starts a frame of a canvas that lies at <paramref name="pixels"/> on a surface of <paramref name="surface"/>.</summary>
    public void Begin(Rect pixels, Vector2 surface, long frameNumber)
    {
        (canvas, frame) = (pixels, frameNumber);
        // Beside the canvas when the window is wide, above and below it when the window is narrow.
        wide = pixels.Size.X < surface.X;
        (bars[0], bars[1]) = wide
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
            // Whole pixels, so that a picture that stays where it is finds its softened form again.
            layers.Add((sprite, color, Rect.Between(Vector2.Round(bounds.Min), Vector2.Round(bounds.Max))));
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
        foreach (var (sprite, color, placed) in layers)
        {
            var image = sprite == Sprite.Solid ? null : Softened(sprite, placed);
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

    private SKImage Softened(Sprite sprite, Rect placed)
    {
        if (pictures.TryGetValue((sprite, placed), out var known))
        {
            pictures[(sprite, placed)] = (known.Image, frame);
            return known.Image;
        }

        if (pictures.Count == MostPictures)
        {
            var oldest = pictures.MinBy(entry => entry.Value.LastUsed);
            oldest.Value.Image.Dispose();
            pictures.Remove(oldest.Key);
        }

        var image = Soften(sprite, placed);
        pictures[(sprite, placed)] = (image, frame);
        return image;
    }

    private SKImage Soften(Sprite sprite, Rect placed)
    {
        var small = new SKSizeI(Math.Max(1, size.Width / Reduction), Math.Max(1, size.Height / Reduction));
        var scale = new Vector2((float)small.Width / size.Width, (float)small.Height / size.Height);

        // The picture where it lies, at the reduced size; mirrored beyond its edges, so that it meets itself at the seam.
        var shown = placed.Size * scale;
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(shown.X)), Math.Max(1, (int)MathF.Ceiling(shown.Y)));
        using var picture = sprite.Rasterize(placed.Size, width, height);
        var place = SKMatrix.CreateScaleTranslation(
            shown.X / width, shown.Y / height, placed.Min.X * scale.X, placed.Min.Y * scale.Y);
        using var fill = new SKPaint
        {
            Shader = picture.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, Renderer.Smooth, place),
        };
        using var soft = new SKPaint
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
        using var low = SKSurface.Create(new SKImageInfo(small.Width, small.Height));
        low.Canvas.Clear(SKColors.Black);
        low.Canvas.SaveLayer(soft);
        low.Canvas.DrawPaint(fill);
        low.Canvas.Restore();
        using var reduced = low.Snapshot();

        // Opaque, so that drawing it is a copy.
        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        whole.Canvas.DrawImage(reduced, SKRect.Create(size.Width, size.Height), Soft);
        ShadeSeams(whole.Canvas);
        return whole.Snapshot();
    }

    /// <summary>Darkens the scenery along the canvas's edges, as if the canvas lay on it.</summary>
    private void ShadeSeams(SKCanvas target)
    {
        var reach = Math.Max(2, canvas.Size.X * SeamReach);
        var outward = wide ? new SKPoint(reach, 0) : new SKPoint(0, reach);
        var (first, last) = wide
            ? (new SKPoint(canvas.Min.X, 0), new SKPoint(canvas.Max.X, 0))
            : (new SKPoint(0, canvas.Min.Y), new SKPoint(0, canvas.Max.Y));
        Shade(bars[0], first, first - outward);
        Shade(bars[1], last, last + outward);

        void Shade(SKRect bar, SKPoint seam, SKPoint clear)
        {
            using var fading =
                SKShader.CreateLinearGradient(seam, clear, [SeamShade, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var shadow = new SKPaint { Shader = fading };
            target.DrawRect(bar, shadow);
        }
    }
}
