using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>Paints into the box from (0, 0) to <paramref name="size"/>, in canvas units with y downward.</summary>
public delegate void Painter(SKCanvas canvas, Vector2 size);

/// <summary>
/// A picture without pixels of its own: it is rasterised at the size shown and cached under its identity, so make each
/// sprite once and share it.
/// </summary>
public sealed class Sprite
{
    /// <summary>Plain white, for an image that is a rectangle of its colour.</summary>
    public static readonly Sprite Solid = Stretchable("solid", Vector2.One, (canvas, _) => canvas.DrawColor(SKColors.White));

    /// <summary>A band of a picture painted on its own thread holds at least this many pixels.</summary>
    private const int BandPixels = 1 << 18;

    private readonly Painter painter;

    private Sprite(string name, Vector2 size, Painter painter)
    {
        Name = name;
        Size = size;
        this.painter = painter;
    }

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>It is painted anew for each box, keeping its corners, instead of being scaled to it.</summary>
    public bool IsStretchable { get; private init; }

    /// <summary>It stands in for a picture that could not be found, and draws nothing.</summary>
    public bool IsMissing { get; private init; }

    private SvgDocument? Document { get; init; }

    /// <summary>A picture painted by code at its natural size.</summary>
    public static Sprite Drawn(string name, Vector2 size, Painter painter) => new(name, size, painter);

    /// <summary>A picture painted by code to fit whatever box it is shown in.</summary>
    public static Sprite Stretchable(string name, Vector2 size, Painter painter) =>
        new(name, size, painter) { IsStretchable = true };

    public static Sprite Missing(string name) => new(name, Vector2.One, (_, _) => { }) { IsMissing = true };

    /// <summary>
    /// A picture from an SVG document, parsed when first drawn. A root attribute data-slice="left top right bottom" makes
    /// it a nine-slice with those borders.
    /// </summary>
    public static Sprite FromSvg(string name, string svg)
    {
        var document = new SvgDocument(svg);
        return new Sprite(name, document.Size, document.Paint) { IsStretchable = document.IsSliced, Document = document };
    }

    /// <summary>Does the slow part of a first draw ahead of time. Any thread may call it.</summary>
    public void Prepare() => Document?.Prepare();

    /// <summary>The same picture under another name.</summary>
    public Sprite Renamed(string name) => new(name, Size, painter) { IsStretchable = IsStretchable, IsMissing = IsMissing };

    /// <summary>Paints the picture into a box on a canvas whose y runs downward; for composing one sprite of others.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var depth = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        if (!IsStretchable)
        {
            canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        }

        painter(canvas, IsStretchable ? new Vector2(box.Width, box.Height) : Size);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Pixels of the picture shown in a box of <paramref name="size"/> units. A large vector picture, such as a screen's
    /// background at a phone's full size, is painted in bands side by side, each on a canvas over its own rows.
    /// </summary>
    public SKImage Rasterize(Vector2 size, int width, int height)
    {
        var info = new SKImageInfo(width, height);
        var bands = Document is { IsSliced: false } ? Math.Min(Environment.ProcessorCount, width * height / BandPixels) : 1;
        if (bands < 2)
        {
            using var surface = SKSurface.Create(info);
            PaintRows(surface.Canvas, size, width, height, 0);
            return surface.Snapshot();
        }

        using var bitmap = new SKBitmap(info);
        var (pixels, rowBytes) = (bitmap.GetPixels(), bitmap.RowBytes);
        Parallel.For(0, bands, band =>
        {
            var (top, bottom) = (band * height / bands, (band + 1) * height / bands);
            using var rows = SKSurface.Create(info with { Height = bottom - top }, pixels + (top * rowBytes), rowBytes);
            PaintRows(rows.Canvas, size, width, height, top);
        });
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private void PaintRows(SKCanvas canvas, Vector2 size, int width, int height, int top)
    {
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(width / size.X, height / size.Y);
        Paint(canvas, SKRect.Create(size.X, size.Y));
    }

    public override string ToString() => Name;
}
