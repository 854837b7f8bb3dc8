using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The surfaces that widgets are made of. Each is painted to fit its box, so corners stay round at any size.</summary>
public static class Shapes
{
    /// <summary>The corner radius of cards and wells.</summary>
    public const float CardRadius = 32;

    /// <summary>A button shows its side below its face; this is the side's share of its height.</summary>
    public const float ButtonSide = 0.085f;

    private const float PanelRadius = 64;
    private const float FullyRound = 1000;
    private const float Edge = 4;

    private static readonly Dictionary<(string Kind, object Variant), Sprite> Made = [];

    /// <summary>White with fully round ends, to be tinted; in a square box a disc.</summary>
    public static Sprite Pill => Rounded(FullyRound);

    /// <summary>White at the top and clear at the bottom, to be tinted.</summary>
    public static Sprite Fade { get; } = Sprite.Stretchable("fade", new Vector2(100), (canvas, size) =>
        Fill(canvas, SKRect.Create(size.X, size.Y), 0, Color.White, Color.White.WithAlpha(0)));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded(float radius) =>
        Shape(nameof(Rounded), radius, (canvas, box) => Fill(canvas, box, radius, Color.White));

    /// <summary>A white border, to be tinted: the frame around a choice.</summary>
    public static Sprite Border(float radius = CardRadius, float width = 8) =>
        Shape(nameof(Border), (radius, width), (canvas, box) =>
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = SKColors.White };
        canvas.DrawRoundRect(Inset(box, width / 2), radius - width / 2, radius - width / 2, paint);
    });

    /// <summary>The framed paper of a popup.</summary>
    public static Sprite Panel(Skin skin) => Shape(nameof(Panel), skin, (canvas, box) =>
    {
        // The paper will cover the middle, so the layers under it are painted only around it.
        canvas.Save();
        canvas.ClipRect(Inset(box, PanelRadius), SKClipOperation.Difference);
        Fill(canvas, box, PanelRadius, skin.Frame.Dark);
        var frame = Inset(box, Edge) with { Bottom = box.Bottom - Edge - skin.FrameWidth * 0.6f };
        Fill(canvas, frame, PanelRadius - Edge, skin.Frame.Light, skin.Frame.Base);
        var paper = Inset(frame, skin.FrameWidth);
        var radius = PanelRadius - Edge - skin.FrameWidth;
        Fill(canvas, Inset(paper, -3), radius + 3, skin.Frame.Dark.WithAlpha(0.55f));
        Fill(canvas, paper, radius, skin.Well);
        canvas.Restore();
        Fill(canvas, paper with { Top = paper.Top + 8 }, radius, skin.PaperTop, skin.PaperBottom);
    });

    /// <summary>A row or a choice that stands up from the paper.</summary>
    public static Sprite Card(Skin skin) => Card(skin.Card, skin.CardEdge);

    public static Sprite Card(Color face, Color edge) => Shape(nameof(Card), (face, edge), (canvas, box) =>
    {
        Fill(canvas, box, CardRadius, edge);
        Fill(canvas, Inset(box, 3) with { Bottom = box.Bottom - 9 }, CardRadius - 3, face.Lighter(0.04f), face.Darker(0.03f));
    });

    /// <summary>A hollow in the paper: a track, a field, the bed of a list.</summary>
    public static Sprite Well(Skin skin) => Shape(nameof(Well), skin, (canvas, box) =>
    {
        Fill(canvas, box, CardRadius, skin.Well.Darker(0.14f));
        Fill(canvas, box with { Top = box.Top + 5 }, CardRadius, skin.Well);
    });

    /// <summary>A glossy raised button: oblong with soft corners, or a disc in a square box.</summary>
    public static Sprite Button(Tone tone) => Shape(nameof(Button), tone, (canvas, box) =>
    {
        var radius = box.Width <= box.Height ? FullyRound : Math.Min(box.Height * 0.36f, 56);
        Fill(canvas, box, radius, tone.Dark);
        var face = Inset(box, Edge) with { Bottom = box.Bottom - Edge - box.Height * ButtonSide };
        PaintGlossyFace(canvas, face, radius - Edge, tone);
    });

    /// <summary>The filled part of a progress bar, or a small flat tag.</summary>
    public static Sprite Bar(Tone tone) => Shape(nameof(Bar), tone, (canvas, box) =>
    {
        Fill(canvas, box, FullyRound, tone.Dark);
        PaintGlossyFace(canvas, Inset(box, 2.5f), FullyRound, tone);
    });

    /// <summary>A banner with folded tails. Its face leaves half the height free at each end and a sixth of it below.</summary>
    public static Sprite Ribbon(Tone tone) => Shape(nameof(Ribbon), tone, (canvas, box) =>
    {
        var height = box.Height;
        using var brush = new ArtBrush(canvas);
        foreach (var mirrored in (bool[])[false, true])
        {
            using var end = brush.At(new SKPoint(mirrored ? box.Right : box.Left, 0), height / 100, mirrored: mirrored);
            brush.Outlined("M8 28H84V97H8Q2 97 5 92L22 62L5 33Q2 28 8 28Z", tone.Base, tone.Base.Darker(0.18f), tone.Dark, 5);
            brush.Outlined("M52 76H84V97Z", tone.Dark, tone.Dark, tone.Dark, 5);
        }

        var face = new SKRect(height / 2, 0, box.Right - height / 2, height * 5 / 6);
        Fill(canvas, face, 24, tone.Dark);
        PaintGlossyFace(canvas, Inset(face, Edge), 24 - Edge, tone);
    });

    /// <summary>Fills a rounded box, shading from a top colour to a bottom one when two are given.</summary>
    public static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color? bottom = null)
    {
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        using var shader = bottom is { } end
            ? SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, end], SKShaderTileMode.Clamp)
            : null;
        using var paint = new SKPaint { IsAntialias = true, Color = shader is null ? top : SKColors.White, Shader = shader };
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void PaintGlossyFace(SKCanvas canvas, SKRect face, float radius, Tone tone)
    {
        Fill(canvas, face, radius, tone.Light.Lighter(0.45f), tone.Base);
        Fill(canvas, Inset(face, 2) with { Top = face.Top + Math.Min(5, face.Height * 0.08f) },
            radius - 2, tone.Light, tone.Base);

        var inset = face.Height * (face.Width < face.Height * 1.3f ? 0.2f : 0.14f);
        var gloss = new SKRect(face.Left + inset, face.Top + face.Height * 0.1f, face.Right - inset, face.MidY);
        Fill(canvas, gloss, radius - inset / 2, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.04f));
    }

    private static SKRect Inset(SKRect box, float margin) => SKRect.Inflate(box, -margin, -margin);

    private static Sprite Shape(string kind, object variant, Action<SKCanvas, SKRect> paint)
    {
        if (!Made.TryGetValue((kind, variant), out var sprite))
        {
            sprite = Sprite.Stretchable(kind, new Vector2(100), (canvas, size) => paint(canvas, SKRect.Create(size.X, size.Y)));
            Made[(kind, variant)] = sprite;
        }

        return sprite;
    }
}
