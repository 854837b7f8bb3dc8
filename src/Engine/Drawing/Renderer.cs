using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>Draws a tree of objects back to front. A frame at rest is image copies and allocates nothing.</summary>
public sealed partial class Renderer
{
    private const long LeastCacheBytes = 40 << 20;
    private const int CacheSizeInScreens = 10;
    private const float Invisible = 0.002f;
    private const float PressedScale = 0.95f;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly Color PressedShade = new(0.88f, 0.88f, 0.88f);

    private readonly SKPaint paint = new();
    private readonly TintFilters filters = new();
    private readonly SKRoundRect roundMask = new();
    private readonly Surround surround = new();
    private int cullingMask = ~0;
    private Viewport? lastViewport;

    // The objects that spill beyond the canvas in the frame being drawn, with what they inherit, and the stage's canvas.
    private readonly List<(Node Node, DrawState State)> spills = [];
    private SKCanvas? spillCanvas;
    private bool drawingSpills;
    private bool spilledLastFrame;

    internal Renderer()
    {
    }

    internal SKCanvas Canvas { get; private set; } = null!;

    internal RasterCache Cache { get; } = new();

    internal float PixelsPerUnit { get; private set; } = 1;

    internal long Frame { get; private set; }

    internal bool FollowsLastFrame { get; private set; }

    /// <summary>Draws an object that is not on the stage, at one pixel to a unit. No hook runs, but layouts do.</summary>
    public static SKImage Snapshot(Node node)
    {
        foreach (var layout in node.Descendants().Prepend(node).Select(inner => inner.Get<Layout>()))
        {
            layout?.Apply();
        }

        var bounds = node.WorldBounds;
        using var surface = SKSurface.Create(new SKImageInfo((int)bounds.Size.X, (int)bounds.Size.Y));
        surface.Canvas.Clear();
        var renderer = new Renderer { Canvas = surface.Canvas };
        var toSurface = new Matrix3x2(1, 0, 0, -1, -bounds.Min.X, bounds.Max.Y);
        renderer.Walk(
            node, new DrawState(toSurface, default, new Rect(default, bounds.Size), Color.White, false, 0), drawing: true);
        renderer.Cache.Trim(0, frame: -1);
        return surface.Snapshot();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static Rect ToRect(SKRectI rect) =>
        Rect.Between(new Vector2(rect.Left, rect.Top), new Vector2(rect.Right, rect.Bottom));

    /// <param name="keepsLastFrame">The canvas still holds the last frame that was drawn on it, which may be drawn over.</param>
    /// <returns>The surface pixels that the frame changed: the canvas, or the whole surface when the bars changed too.</returns>
    internal Rect Draw(Stage stage, SKCanvas canvas, bool keepsLastFrame)
    {
        if (asked.Frame != stage.Frame)
        {
            asked = (stage.Frame, Fingerprint(stage));
        }

        var viewport = stage.Viewport;
        FollowsLastFrame = stage.Frame == Frame + 1;
        (Canvas, Frame, PixelsPerUnit, cullingMask) = (canvas, stage.Frame, viewport.PixelsPerUnit, stage.CullingMask);
        spillCanvas = canvas;
        var barsKept = keepsLastFrame && viewport == lastViewport;
        lastViewport = viewport;

        // Over the last frame, only the pixels where something changed are drawn again, unless an object that may draw
        // anywhere changed, or something spilled beyond the canvas last time.
        var damaged = TakeDamage(viewport);
        var partly = barsKept && damaged is not null && !spilledLastFrame;
        var area = partly ? ToRect(damaged!.Bounds) : viewport.Pixels;
        surround.Begin(viewport.Pixels, viewport.SurfaceSize, Frame);
        var depth = canvas.Save();
        if (partly)
        {
            canvas.ClipRegion(damaged!);
        }
        else
        {
            canvas.ClipRect(ToSkia(area));
        }

        canvas.Clear(stage.Backdrop);
        // The objects still see the whole canvas as their clip, as the scenery beside it asks; the canvas's own clip
        // leaves out what lies outside the area cheaply.
        Walk(stage.Root, new DrawState(viewport.WorldToSurface, default, viewport.Pixels, Color.White, false, 0), drawing: true);
        canvas.RestoreToCount(depth);
        // What spilled over last time lies on the bars, which must be painted again to take it away.
        var barsChanged = surround.Draw(canvas, stage.Backdrop, barsKept && spills.Count == 0 && !spilledLastFrame);
        spilledLastFrame = spills.Count > 0;
        DrawSpills(viewport);
        NoteDrawn(stage);

        var screenBytes = (long)(viewport.Pixels.Size.X * viewport.Pixels.Size.Y) * 4;
        Cache.Trim(Math.Max(LeastCacheBytes, screenBytes * CacheSizeInScreens), Frame);
        return barsChanged ? new Rect(default, viewport.SurfaceSize) : area;
    }

    /// <summary>Lets a graphic whose picture in <paramref name="box"/> covers the canvas cover the window beside it.</summary>
    internal void OfferSurround(Sprite sprite, Color color, Rect box, in DrawState state)
    {
        color *= state.Tint;
        if (color.A >= Invisible)
        {
            surround.Offer(sprite, color, box.Transformed(state.Matrix), state.Clip);
        }
    }

    /// <summary>Notes the pixels that drawing a sprite into a box will want, if the cache lacks them.</summary>
    internal void Want(RasterSlot slot, Sprite sprite, Rect box, Color color, in DrawState state)
    {
        if (sprite != Sprite.Solid && Shows(box, box.Transformed(state.Matrix), color * state.Tint, state.Clip)
            && PixelSizeOf(box, state.Matrix) is { } pixelSize
            && slot.Wanted(fingerprinted, fingerprinted == Frame + 1, wantedScale, sprite, box.Size, pixelSize) is { } wanted
            && !Cache.Has(sprite, box.Size, wanted))
        {
            this.wanted.Add((sprite, box.Size, wanted));
        }
    }

    /// <summary>Draws a sprite into a box given in the object's own coordinates.</summary>
    internal void DrawSprite(RasterSlot slot, Sprite sprite, Rect box, Color color, in DrawState state)
    {
        color *= state.Tint;
        var m = state.Matrix;
        var bounds = box.Transformed(m);
        if (!Shows(box, bounds, color, state.Clip))
        {
            return;
        }

        if (sprite == Sprite.Solid)
        {
            Canvas.SetMatrix(ToSkia(m));
            (paint.Color, paint.ColorFilter) = (color, null);
            Canvas.DrawRect(ToSkia(box), paint);
            return;
        }

        if (PixelSizeOf(box, m) is not { } pixelSize)
        {
            return;
        }

        var raster = slot.Choose(this, sprite, box.Size, pixelSize, bounds.Min);
        if (slot is { IsExact: true, IsCreeping: false } && m is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
        {
            var corner = Vector2.Round(bounds.Center - raster.PixelSize / 2);
            DrawRaster(raster, Matrix3x2.CreateTranslation(corner), SKSamplingOptions.Default, color, state.Greyed);
        }
        else if (slot.Pose.Of(raster, Placement(raster, box, m)) is { } turned)
        {
            raster.LastUsed = Frame;
            DrawRaster(turned, Matrix3x2.CreateTranslation(slot.Pose.Corner), SKSamplingOptions.Default, color, state.Greyed);
        }
        else
        {
            DrawRaster(raster, box, m, color, state.Greyed);
        }

        if (slot.IsThrowaway)
        {
            raster.Release();
        }
    }

    /// <summary>Whether a box, which lies at <paramref name="bounds"/> on the surface, would show anything in a colour.</summary>
    private static bool Shows(Rect box, Rect bounds, Color color, Rect clip) =>
        color.A >= Invisible && box.Size.X > 0 && box.Size.Y > 0 && bounds.Overlaps(clip);

    /// <summary>The size in surface pixels of a box mapped so; null when it is too small to show a pixel.</summary>
    private static Vector2? PixelSizeOf(Rect box, in Matrix3x2 m)
    {
        var pixelSize = box.Size * new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return pixelSize.X < 0.5f || pixelSize.Y < 0.5f ? null : pixelSize;
    }

    /// <summary>Draws pixels, smoothly scaled, into a box of the coordinates that <paramref name="toSurface"/> maps.</summary>
    internal void DrawRaster(Raster raster, Rect box, in Matrix3x2 toSurface, Color color, bool greyed) =>
        DrawRaster(raster, Placement(raster, box, toSurface), Smooth, color, greyed);

    private static Matrix3x2 Placement(Raster raster, Rect box, in Matrix3x2 toSurface)
    {
        var unit = box.Size / raster.PixelSize;
        return new Matrix3x2(unit.X, 0, 0, -unit.Y, box.Min.X, box.Max.Y) * toSurface;
    }

    private void DrawRaster(Raster raster, in Matrix3x2 pixelsToSurface, SKSamplingOptions sampling, Color color, bool greyed)
    {
        raster.LastUsed = Frame;
        paint.Color = Color.White.WithAlpha(color.A);
        paint.ColorFilter = filters.For(color, greyed);
        Canvas.SetMatrix(ToSkia(pixelsToSurface));
        Canvas.DrawImage(raster.Image, 0, 0, sampling, paint);
    }

    /// <summary>Draws again, outside the canvas alone, the objects that spill beyond it, over the scenery there.</summary>
    private void DrawSpills(Viewport viewport)
    {
        var whole = new Rect(default, viewport.SurfaceSize);
        var depth = Canvas.Save();
        Canvas.ClipRect(ToSkia(viewport.Pixels), SKClipOperation.Difference);
        drawingSpills = true;
        foreach (var (node, state) in spills)
        {
            Walk(node, state with { Clip = whole }, drawing: true);
        }

        drawingSpills = false;
        spills.Clear();
        Canvas.RestoreToCount(depth);
    }

    /// <summary>Draws the tree, or only hashes what it would draw into the fingerprint.</summary>
    private void Walk(Node node, in DrawState parent, bool drawing)
    {
        if (!node.Active || node.IsMarkedDead || node.Alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        if (drawing && node.SpillsBeyondCanvas && !drawingSpills && Canvas == spillCanvas)
        {
            spills.Add((node, parent));
        }

        var state = StateOf(node, parent);
        if ((cullingMask & 1 << state.Layer) != 0)
        {
            if (drawing)
            {
                DrawGraphics(node, state);
            }
            else
            {
                AddToFingerprint(node, state);
            }
        }

        var depth = node.MaskRadius is { } radius ? Mask(ref state, radius, drawing) : -1;
        for (var i = 0; i < node.Children.Count; i++)
        {
            Walk(node.Children[i], state, drawing);
        }

        if (depth >= 0)
        {
            Canvas.RestoreToCount(depth);
        }
    }

    private static DrawState StateOf(Node node, in DrawState parent)
    {
        var rect = node.RectIn(parent.Rect);
        var matrix = node.LocalToParent(parent.Rect) * parent.Matrix;
        var tint = parent.Tint with { A = parent.Tint.A * Math.Min(1, node.Alpha) };
        if (node.ButtonLook == ButtonLook.Pressed)
        {
            matrix = Matrix3x2.CreateScale(PressedScale, rect.Center) * matrix;
            tint *= PressedShade;
        }

        var greyed = parent.Greyed || node.ButtonLook == ButtonLook.Disabled;
        return new DrawState(matrix, rect, parent.Clip, tint, greyed, node.Layer ?? parent.Layer);
    }

    private void DrawGraphics(Node node, in DrawState state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
            {
                continue;
            }

            try
            {
                graphic.Draw(this, state);
            }
            catch (Exception exception)
            {
                // Switched off, or the same fault would be logged sixty times a second.
                graphic.Enabled = false;
                Log.Exception(exception);
            }
        }
    }

    private int Mask(ref DrawState state, float radius, bool drawing)
    {
        var depth = -1;
        if (drawing)
        {
            depth = Canvas.Save();
            Canvas.SetMatrix(ToSkia(state.Matrix));
            roundMask.SetRect(ToSkia(state.Rect), radius, radius);
            // Scaling pictures through a smooth edge is very slow, and while they scale nobody sees the steps.
            Canvas.ClipRoundRect(roundMask, antialias: radius > 0 && state.Matrix.M11 == PixelsPerUnit);
        }

        state = state with { Clip = state.Clip.Intersect(state.Rect.Transformed(state.Matrix)) };
        return depth;
    }
}
