using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>Short strokes for pictures drawn by code. Shapes may be given as SVG path data.</summary>
internal sealed class ArtBrush(SKCanvas canvas) : IDisposable
{
    private readonly SKPaint fill = new() { IsAntialias = true };

    private readonly SKPaint line = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly Dictionary<string, SKPath> shapes = [];
    private readonly List<IDisposable> owned = [];

    /// <summary>Moves the origin, turns clockwise and scales, until the result is disposed.</summary>
    public SKAutoCanvasRestore At(SKPoint origin, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        return restore;
    }

    public void Fill(string shape, SKColor color) => canvas.DrawPath(Parse(shape), Solid(color));

    public void Fill(string shape, SKShader shader) => Fill(Parse(shape), shader);

    public void Fill(SKPath path, SKShader shader) => canvas.DrawPath(path, Shaded(shader));

    public void Stroke(string shape, SKColor color, float width) => Stroke(Parse(shape), color, width);

    public void Stroke(SKPath path, SKColor color, float width)
    {
        line.Color = color;
        line.StrokeWidth = width;
        canvas.DrawPath(path, line);
    }

    /// <summary>Fills a shape from a top colour to a bottom colour, inside an outline.</summary>
    public void Outlined(string shape, SKColor top, SKColor bottom, SKColor outline, float width = 3)
    {
        var path = Parse(shape);
        var bounds = path.TightBounds;
        Fill(path, Gradient(new(0, bounds.Top), new(0, bounds.Bottom), top, bottom));
        Stroke(path, outline, width);
    }

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor color) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Solid(color));

    public void Dot(float x, float y, float radius, SKColor color) => Oval(x, y, radius, radius, color);

    /// <summary>An oval that fades out towards its rim: a soft light or shadow.</summary>
    public void Haze(float x, float y, float radiusX, float radiusY, SKColor color)
    {
        using var restore = At(new(x, y));
        canvas.Scale(radiusX, radiusY);
        SKColor[] colors = [color, color.WithAlpha((byte)(color.Alpha * 0.65f)), color.WithAlpha(0)];
        var shader = Own(SKShader.CreateRadialGradient(SKPoint.Empty, 1, colors, SKShaderTileMode.Clamp));
        canvas.DrawCircle(0, 0, 1, Shaded(shader));
    }

    /// <summary>An even gradient that lives as long as the brush.</summary>
    public SKShader Gradient(SKPoint from, SKPoint to, params SKColor[] colors) =>
        Own(SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    /// <summary>A path through the points that lives as long as the brush.</summary>
    public SKPath Polyline(IEnumerable<SKPoint> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.ToArray(), closed);
        return Own(builder.Detach());
    }

    public void Dispose()
    {
        owned.ForEach(item => item.Dispose());
        fill.Dispose();
        line.Dispose();
    }

    private SKPath Parse(string shape)
    {
        if (!shapes.TryGetValue(shape, out var path))
        {
            path = shapes[shape] = Own(SKPath.ParseSvgPathData(shape));
        }

        return path;
    }

    private SKPaint Solid(SKColor color)
    {
        fill.Shader = null;
        fill.Color = color;
        return fill;
    }

    private SKPaint Shaded(SKShader shader)
    {
        fill.Shader = shader;
        fill.Color = SKColors.Black;
        return fill;
    }

    private T Own<T>(T item) where T : IDisposable
    {
        owned.Add(item);
        return item;
    }
}
