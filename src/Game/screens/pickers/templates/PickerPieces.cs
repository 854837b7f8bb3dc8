using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>What the three pickers are made of.</summary>
public static class PickerPieces
{
    /// <summary>The width of a row, which is that of a look's picture.</summary>
    public const float RowWidth = 760;

    /// <summary>How far a row's frame stands out around it.</summary>
    private const float FrameMargin = 8;

    private const float FadeHeight = 56;
    private const float TickSide = 76;

    /// <summary>Lists a picker's rows, each with its button and frame. It does not scroll until it is switched on.</summary>
    /// <param name="step">From one row to the next.</param>
    public static ScrollView List(Look look, ChoicePopup popup, INode[] rows, float step, float height)
    {
        var rowSize = rows[0].Node.Size;
        popup.kuang = [.. rows.Select(row => row.Node.Adopt(Frame()))];
        popup.MoveKuang = Frame().Floating();
        foreach (var (index, row) in rows.Index())
        {
            row.Named($"row{index}").With(Button.For(popup.slect, index));
        }

        var list = Kit.List(step - rowSize.Y, rows).Sized(RowWidth + 2 * Space.Medium, height);
        list.Enabled = false;
        return list;

        Node Frame() => Kit.ChoiceFrame(look).Sized(rowSize.X + 2 * FrameMargin, rowSize.Y + 2 * FrameMargin).Hidden().Node;
    }

    /// <summary>A list of preview cards, whose travelling frame scrolls with them.</summary>
    public static ScrollView CardList(Look look, CardListPopup popup, INode[] cards, float step, float height)
    {
        popup.scrollRect = List(look, popup, cards, step, height);
        popup.scrollRect.Content.Adopt(popup.MoveKuang);
        popup.scrollRect.Scrolled += popup.OnContentMove;
        (popup.shadowTop, popup.shadowBottom) = AddFades(look, popup.scrollRect);
        return popup.scrollRect;
    }

    /// <summary>Lets a list's rows melt into the paper at its ends.</summary>
    public static (Node Top, Node Bottom) AddFades(Look look, ScrollView list)
    {
        var bottomColor = Color.Lerp(look.Skin.PaperTop, look.Skin.PaperBottom, 0.84f);
        var top = new Image(Shapes.Fade, Color.Lerp(look.Skin.PaperTop, look.Skin.PaperBottom, 0.07f)).AcrossTop(FadeHeight);
        var bottom = new Image(Shapes.Fade, bottomColor).AcrossTop(FadeHeight).Anchored(Anchor.BottomLeft, Anchor.BottomRight);
        bottom.Node.Scale = new Vector2(1, -1);
        list.Holding(top.Hidden(), bottom.Hidden());
        return (top.Node, bottom.Node);
    }

    /// <summary>Gives a picker its tick, which the picker keeps at this place in the chosen row.</summary>
    public static void AddTick(Look look, ChoicePopup popup, Vector2 anchor, float x, float y)
    {
        if (look.IsClassic)
        {
            popup.Gou = Kit.Picture(Kit.GlyphSprite("check", Tone.Gold), TickSide * 0.62f);
            popup.Gouyuan = new Image(Shapes.Bar(Tone.Gold)).Sized(TickSide).At(anchor, x, y).Holding(popup.Gou).Node;
        }
        else
        {
            popup.NewGou = new Image(Kit.WholeTick).Sized(TickSide).At(anchor, x, y);
        }
    }

    /// <summary>A blank key of a look, for a preview.</summary>
    public static ChangeItemKeyCtrl Key(Look look)
    {
        var key = new ChangeItemKeyCtrl
        {
            Key = new Node("Key").Stretched(),
            Light = new Image(Art.Effect("glow"), Color.White.WithAlpha(0.55f)).Stretched(-Space.Small).Hidden().Node,
            Shadow = new Image(TileShadow(look)).Stretched().Hidden(),
            KeyImage = new Image(look.Picture("tile")).Stretched(),
            keyText = Biscuits.Letter(Lettering.LetterSide).At(Anchor.Center, 0, 2).Hidden(),
        };
        return key.Holding(key.Light, key.Key.Holding(key.Shadow, key.KeyImage, key.keyText));
    }

    /// <summary>Paints a path in the strokes of a line style, made thinner or thicker by a factor.</summary>
    public static void PaintLine(SKCanvas canvas, SKPath path, LineStyle style, float thickness)
    {
        foreach (var stroke in style.Strokes)
        {
            SKColor[] colors = [.. stroke.Colors.Append(stroke.Colors[0]).Select(color => (SKColor)color)];
            var period = new SKPoint(stroke.ColorLength * stroke.Colors.Length, 0);
            using var shader = SKShader.CreateLinearGradient(SKPoint.Empty, period, colors, SKShaderTileMode.Repeat);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, Shader = shader };
            paint.StrokeWidth = stroke.Width * thickness;
            canvas.DrawPath(path, paint);
        }
    }

    private static Sprite TileShadow(Look look)
    {
        var tile = look.Picture("tile");
        var name = $"{tile.Name}:shadow";
        return Art.Once(name, () => Sprite.Drawn(name, tile.Size, (canvas, size) =>
            tile.PaintTinted(canvas, SKRect.Create(size.X, size.Y), Color.Black.WithAlpha(0.7f))));
    }
}
