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

    private readonly List<(Sprite Sprite, Color Color, Rect Placed)> layers = [];
    private readonly Dictionary<Sprite, Softening> pictures = [];
    private readonly SKPaint paint = new();
    private readonly SKRect[] bars = new SKRect[2];

    // What the bars were painted with last, and in this frame: each layer's softened picture, or none for a colour.
    private List<(SKImage? Image, Color Color)> lastDrawn = [];
    private List<(SKImage? Image, Color Color)> drawn = [];
    private Color lastBackdrop;
    private Rect canvas;
    private SKSizeI size;
    private bool wide;
    private long frame;

    /// <summary>
    /// Starts a frame of a canvas that lies at <paramref name="pixels"/> on a surface of <paramref name="surface"/>.
    /// </summary>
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

    /// <summary>
    /// Paints what was offered, in order, everywhere but on the canvas, on a surface cleared to <paramref name="backdrop"/>
    /// beside it. When the surface still holds the last frame's bars and they would come out the same, it paints nothing.
    /// </summary>
    /// <returns>Whether the bars were painted anew.</returns>
    public bool Draw(SKCanvas target, Color backdrop, bool barsKept)
    {
        drawn.Clear();
        foreach (var (sprite, color, placed) in layers)
        {
            drawn.Add((sprite == Sprite.Solid ? null : Softened(sprite, placed), color));
        }
        var same = barsKept && backdrop == lastBackdrop && drawn.SequenceEqual(lastDrawn);
        (lastDrawn, drawn, lastBackdrop) = (drawn, lastDrawn, backdrop);
        if (same)
        {
            layers.Clear();
            return false;
        }

        target.ResetMatrix();
        paint.Color = backdrop;
        foreach (var bar in bars)
        {
            target.DrawRect(bar, paint);
        }
        if (layers.Count == 0)
        {
            return true;
        }

        foreach (var (image, color) in lastDrawn)
        {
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
        return true;
    }

    public void Clear()
    {
        foreach (var picture in pictures.Values)
        {
            picture.Image.Dispose();
        }

        pictures.Clear();
    }

    private static bool Covers(Rect outer, Rect inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private SKImage Softened(Sprite sprite, Rect placed)
    {
        if (pictures.TryGetValue(sprite, out var known))
        {
            // A picture on the move, as in a popup that springs open, keeps the softened form of where it was until it
            // stands still, so that it is not made again in every frame.
            var settled = placed == known.Seen;
            (known.Seen, known.LastUsed) = (placed, frame);
            if (placed != known.Placed && settled)
            {
                known.Image.Dispose();
                (known.Image, known.Placed) = (Soften(sprite, placed), placed);
            }

            return known.Image;
        }

        if (pictures.Count == MostPictures)
        {
            var oldest = pictures.MinBy(entry => entry.Value.LastUsed);
            oldest.Value.Image.Dispose();
            pictures.Remove(oldest.Key);
        }

        var made = new Softening { Image = Soften(sprite, placed), Placed = placed, Seen = placed, LastUsed = frame };
        pictures[sprite] = made;
        return made.Image;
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

        // Opaque, so that drawing it is a copy. Only the bars are enlarged: the canvas hides the rest.
        using var whole = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        foreach (var bar in bars)
        {
            var source = SKRect.Create(bar.Left * scale.X, bar.Top * scale.Y, bar.Width * scale.X, bar.Height * scale.Y);
            whole.Canvas.DrawImage(reduced, source, bar, Renderer.Smooth);
        }

        ShadeSeams(whole.Canvas);
        return whole.Snapshot();
    }

    /// <summary>Darkens the scenery along the canvas's edges, as if the canvas lay on it.</summary>
    private void ShadeSeams(SKCanvas target)
    {
        var reach = Math.Max(2, canvas.Size.X * SeamReach);
        var (min, max) = (canvas.Min, canvas.Max);
        if (wide)
        {
            Shade(new SKRect(min.X - reach, 0, min.X, size.Height), new SKPoint(min.X, 0), new SKPoint(min.X - reach, 0));
            Shade(new SKRect(max.X, 0, max.X + reach, size.Height), new SKPoint(max.X, 0), new SKPoint(max.X + reach, 0));
        }
        else
        {
            Shade(new SKRect(0, min.Y - reach, size.Width, min.Y), new SKPoint(0, min.Y), new SKPoint(0, min.Y - reach));
            Shade(new SKRect(0, max.Y, size.Width, max.Y + reach), new SKPoint(0, max.Y), new SKPoint(0, max.Y + reach));
        }

        // Only over the strip that the shadow reaches, from dark at the seam to clear.
        void Shade(SKRect strip, SKPoint seam, SKPoint clear)
        {
            using var fading =
                SKShader.CreateLinearGradient(seam, clear, [SeamShade, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var shadow = new SKPaint { Shader = fading };
            target.DrawRect(strip, shadow);
        }
    }

    /// <summary>A softened picture, the place that it was made for, and where its sprite was last offered.</summary>
    private sealed class Softening
    {
        public required SKImage Image { get; set; }

        public required Rect Placed { get; set; }

        public required Rect Seen { get; set; }

        public required long LastUsed { get; set; }
    }
}
