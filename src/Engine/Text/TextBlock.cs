using SkiaSharp;

namespace Marrowleaf.Engine;

/// <summary>A text broken into lines and shrunk to fit a box. A box side of 0 sets no limit.</summary>
public sealed class TextBlock
{
    /// <summary>The room that one line claims, relative to the font size.</summary>
    public const float LineBody = 1.1f;

    private const int MostCached = 1024;

    // Relative to the font size: the height of capitals, and how far marks and tails reach out.
    private const float CapHeight = 0.71f;
    private const float Overhang = 0.35f;
    private const float ShrinkStep = 0.96f;
    private const float FitTolerance = 0.5f;

    private static readonly Dictionary<(string, TextStyle, Vector2), TextBlock> Cache = [];

    private readonly ShapedText shaped;
    private readonly TextStyle style;
    private readonly List<Line> lines;

    private TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        shaped = new ShapedText(text, style.Weight);
        var smallest = style.Size * style.ShrinksTo;
        for (FontSize = style.Size; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            lines = BreakLines(style.Wraps && box.X > 0 ? (box.X + FitTolerance) / Scale : float.PositiveInfinity);
            Size = new Vector2(WidthOf(lines) * Scale, ((lines.Count - 1) * style.LineHeight + LineBody) * FontSize);
            Overflows = (box.X > 0 && Size.X > box.X + FitTolerance) || (box.Y > 0 && Size.Y > box.Y + FitTolerance);
            if (!Overflows || FontSize <= smallest)
            {
                break;
            }
        }

        Margin = MathF.Ceiling(FontSize * Overhang + style.OutlineWidth + style.ShadowDrop);
        Sprite = Sprite.Drawn(text, Size + new Vector2(2 * Margin), (canvas, _) => PaintAt(canvas, new Vector2(Margin)));
    }

    /// <summary>The room the lines take.</summary>
    public Vector2 Size { get; }

    public float FontSize { get; }

    /// <summary>It is too large for its box even at its smallest size.</summary>
    public bool Overflows { get; }

    public char? MissingCharacter => shaped.MissingCharacter;

    /// <summary>The text as a picture, <see cref="Margin"/> larger than <see cref="Size"/> on every side.</summary>
    internal Sprite Sprite { get; }

    internal float Margin { get; }

    /// <summary>What each line says, as the tests read it.</summary>
    internal IEnumerable<string> LineTexts => lines.Select(line =>
        string.Concat(shaped.Pieces[line.First..line.End].Select(piece => piece.Text)).TrimEnd(' ', '\n'));

    private float Scale => FontSize / Font.ShapingSize;

    /// <summary>Lays out a text, which may hold &lt;color=#rrggbb&gt; tags. Equal texts share one block and its pixels.</summary>
    public static TextBlock Of(string text, TextStyle style, Vector2 box = default)
    {
        if (!Cache.TryGetValue((text, style, box), out var block))
        {
            if (Cache.Count == MostCached)
            {
                Cache.Clear();
            }

            Cache[(text, style, box)] = block = new TextBlock(text, style, box);
        }

        return block;
    }

    /// <summary>Paints a text into a box on a canvas whose y runs downward; for sprites that carry words.</summary>
    public static void Paint(SKCanvas canvas, string text, TextStyle style, SKRect box)
    {
        var room = new Vector2(box.Width, box.Height);
        var block = Of(text, style, room);
        block.PaintAt(canvas,
            new Vector2(box.Left, box.Top) + (room - block.Size) * style.Alignment with { Y = 1 - style.Alignment.Y });
    }

    private static float WidthOf(List<Line> lines) => lines.Max(line => line.Width);

    /// <summary>Breaks between phrases where that takes no more lines, and gives a centred text lines of even length.</summary>
    private List<Line> BreakLines(float widest)
    {
        var best = FillLines(widest, wholePhrases: false);
        if (best.Count == 1 || float.IsInfinity(widest))
        {
            return best;
        }

        // A text that marks its phrases with zero-width spaces would rather take one more line than break one.
        var phrased = FillLines(widest, wholePhrases: true);
        var wholePhrases = (phrased.Count == best.Count || shaped.MarksPhrases) && WidthOf(phrased) <= widest;
        best = wholePhrases ? phrased : best;
        while (style.Alignment.X == Anchor.Center.X)
        {
            var narrower = FillLines(WidthOf(best) - 1, wholePhrases);
            if (narrower.Count > best.Count || WidthOf(narrower) >= WidthOf(best))
            {
                break;
            }

            best = narrower;
        }

        return best;
    }

    /// <summary>Puts as much on each line as fits.</summary>
    private List<Line> FillLines(float widest, bool wholePhrases)
    {
        var filled = new List<Line>();
        var (first, width, blank) = (0, 0f, 0f);
        for (var next = 0; next < shaped.Pieces.Count;)
        {
            var start = next;
            var piece = shaped.Pieces[next++];
            var runWidth = piece.Width;
            while (wholePhrases && !piece.EndsPhrase)
            {
                piece = shaped.Pieces[next++];
                runWidth += piece.Width;
            }

            if (start > first && width + blank + runWidth + piece.HyphenWidth > widest)
            {
                filled.Add(new Line(first, start, width + shaped.Pieces[start - 1].HyphenWidth));
                (first, width, blank) = (start, 0, 0);
            }

            (width, blank) = (width + blank + runWidth, piece.Blank);
            if (piece.EndsLine)
            {
                filled.Add(new Line(first, next, width));
                (first, width, blank) = (next, 0, 0);
            }
        }

        return filled;
    }

    private void PaintAt(SKCanvas canvas, Vector2 topLeft)
    {
        // A shrunken text keeps its proportions, so its outline and shadow shrink with it.
        var toGlyphUnits = Font.ShapingSize / style.Size;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * style.OutlineWidth * toGlyphUnits;
        paint.Style = style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        if (style.ShadowDrop > 0)
        {
            PaintGlyphs(canvas, topLeft + new Vector2(0, style.ShadowDrop * toGlyphUnits * Scale), paint, _ => style.ShadowColor);
        }

        if (style.OutlineWidth > 0)
        {
            PaintGlyphs(canvas, topLeft, paint, _ => style.OutlineColor);
        }

        using var shading = style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                new(0, -CapHeight * Font.ShapingSize), default, [style.Color, bottom], SKShaderTileMode.Clamp)
            : null;
        (paint.Style, paint.Shader) = (SKPaintStyle.Fill, shading);
        PaintGlyphs(canvas, topLeft, paint, glyph => glyph.Color ?? style.Color);
    }

    private void PaintGlyphs(SKCanvas canvas, Vector2 topLeft, SKPaint paint, Func<ShapedText.Glyph, Color> colorOf)
    {
        var baseline = topLeft.Y + (LineBody + CapHeight) / 2 * FontSize;
        foreach (var line in lines)
        {
            var x = topLeft.X + (Size.X - line.Width * Scale) * style.Alignment.X;
            foreach (var piece in shaped.Pieces[line.First..line.End])
            {
                PaintPiece(canvas, piece, x, baseline, paint, colorOf);
                x += (piece.Width + piece.Blank) * Scale;
            }

            if (shaped.Pieces[line.End - 1] is { Hyphen: { } hyphen, EndsLine: false })
            {
                PaintPiece(canvas, hyphen, x, baseline, paint, colorOf);
            }

            baseline += style.LineHeight * FontSize;
        }
    }

    private void PaintPiece(
        SKCanvas canvas, ShapedText.Piece piece, float x, float baseline, SKPaint paint, Func<ShapedText.Glyph, Color> colorOf)
    {
        foreach (var glyph in piece.Glyphs)
        {
            if (glyph.Font.Outline(glyph.Id) is { } outline)
            {
                canvas.Save();
                canvas.Translate(x + glyph.Offset.X * Scale, baseline + glyph.Offset.Y * Scale);
                canvas.Scale(Scale);
                paint.Color = colorOf(glyph);
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
        }
    }

    private readonly record struct Line(int First, int End, float Width);
}
