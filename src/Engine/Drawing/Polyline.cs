/*
 * Draws the same points once for each stroke, in array order. A stroke of one colour uses a path
 * that is built on first need and kept until SetPoints or destruction drops it; other strokes are
 * laid out as overlapping dots in DrawDots. One static paint serves every instance, so each way of
 * drawing sets the colour and the stroke mode it needs before it draws.
 */
using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>A line with round ends through points in its object's own coordinates.</summary>
public sealed class Polyline(params Stroke[] strokes) : Graphic
{
    /// <summary>The spacing of the dots that make up a stroke of changing colour.</summary>
    private const float BlendStep = 5;

    private static readonly SKPaint Paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<Vector2> points = [];
    private SKPath? path;

    /// <summary>Drawn in order, so the widest comes first.</summary>
    public Stroke[] Strokes { get; set; } = strokes;

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>
    /// Copies the positions, so the caller may reuse its buffer, and drops the path, which would
    /// still show the old points.
    /// </summary>
    public void SetPoints(ReadOnlySpan<Vector2> positions)
    {
        points.Clear();
        points.AddRange(positions);
        DropPath();
    }

    /// <summary>
    /// The points are not bound to the object's rectangle, so no box is offered and the line counts
    /// as drawing anywhere.
    /// </summary>
    internal override bool AddExtents(in DrawState state, List<Rect> boxes) => false;

    internal override void Draw(Renderer renderer, in DrawState state)
    {
        if (points.Count < 2)
        {
            return;
        }

        var tint = Color * state.Tint;
        renderer.Canvas.SetMatrix(Renderer.ToSkia(state.Matrix));
        foreach (var stroke in Strokes)
        {
            if (stroke.Colors is [var color])
            {
                (Paint.Color, Paint.StrokeWidth, Paint.IsStroke) = (color * tint, stroke.Width, true);
                renderer.Canvas.DrawPath(path ??= BuildPath(), Paint);
            }
            else
            {
                DrawDots(renderer.Canvas, stroke, tint);
            }
        }
    }

    internal override void AddToFingerprint(ref HashCode print)
    {
        foreach (var stroke in Strokes)
        {
            print.Add(stroke);
        }

        foreach (var point in points)
        {
            print.Add(point);
        }
    }

    protected override void OnDestroyed() => DropPath();

    private void DrawDots(SKCanvas canvas, Stroke stroke, Color tint)
    {
        Paint.IsStroke = false;
        var (segmentStart, distance) = (0f, 0f);
        for (var i = 1; i < points.Count; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            // Distance runs on across corners, which keeps the spacing even. For segments of 12
            // and 10 the dots fall at 0, 5 and 10, then at 15 and 20. A segment of no length gets
            // no dot, so the division by length never meets zero.
            for (; distance < segmentStart + length; distance += BlendStep)
            {
                var center = Vector2.Lerp(points[i - 1], points[i], (distance - segmentStart) / length);
                // The whole part picks a colour and the fraction blends it into the next, wrapping
                // at the end. With three colours and a colour length of 40, distance 100 gives
                // 2.5, halfway from the last colour to the first.
                var phase = distance / stroke.ColorLength;
                var colors = stroke.Colors;
                Paint.Color =
                    Color.Lerp(colors[(int)phase % colors.Length], colors[((int)phase + 1) % colors.Length], phase % 1) * tint;
                canvas.DrawCircle(center.X, center.Y, stroke.Width / 2, Paint);
            }

            segmentStart += length;
        }
    }

    /// <summary>
    /// Needs at least one point, which Draw ensures. The caller owns the result, and DropPath
    /// disposes of it.
    /// </summary>
    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++)
        {
            builder.LineTo(points[i].X, points[i].Y);
        }

        return builder.Detach();
    }

    private void DropPath()
    {
        path?.Dispose();
        path = null;
    }
}
