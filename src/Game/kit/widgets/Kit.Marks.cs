using SkiaSharp;

namespace Marrowleaf.Game;

// The small things that tell the player a price, a count or where to look.
public static partial class Kit
{
    private const float TagHeight = 52;

    private static readonly Vector2 Fingertip = new(70f / 200, 1 - 12f / 240);

    /// <summary>A coin and an amount side by side, at the size of the amount's letters.</summary>
    public static Node Coins(Text amount) =>
        Row(Space.Tight, Picture(Art.Item("coin"), amount.FontSize * 1.2f).Named("jinbi"), amount.Named("Text").AsInline());

    /// <summary>A small dark tag with a coin and a price, to hang under a board button.</summary>
    public static Image PriceTag(Look look, out Text price)
    {
        price = new Text("", new TextStyle(Typography.Small + 2, Color.White).Heavy).Named("Text");
        return new Image(Shapes.Pill, look.TagColor).Named("price").Sized(128, 46).Holding(
            Picture(Art.Item("coin"), 50).At(Anchor.Left, 21, 0),
            price.Stretched(46, 0, 10, 0));
    }

    /// <summary>The look of the coin counter; <see cref="scjinbi"/> brings it to life.</summary>
    public static Image CoinPlate(Look look, out Image coin, out Text amount)
    {
        coin = Picture(Art.Item("coin"), 92).At(Anchor.Left, 26, 0);
        amount = new Text("", look.Body.Heavy with { ShrinksTo = 0.45f }).Named("Text").Stretched(76, 0, Space.Small, 6);
        return new Image(Shapes.Card(look.Skin)).Sized(236, 76).Holding(coin, amount);
    }

    /// <summary>A red dot that says there is something new, with a mark or a count in it when it is given a text.</summary>
    public static Image Badge(Text? text = null) => new Image(Shapes.Pill).Named("Badge").Sized(text is null ? 44 : 56).Holding(
        new Image(Shapes.Bar(Tone.Red)).Stretched(4),
        text?.Stretched(6));

    /// <summary>The text for a <see cref="Badge"/>.</summary>
    public static Text BadgeText(string value) =>
        new Text(value, new TextStyle(Typography.Caption, Color.White).Heavy).Named("Text");

    /// <summary>A short word on a coloured tag: new, free, a discount.</summary>
    public static Image Tag(Tone tone, string key, float width = 140) =>
        new Image(Shapes.Bar(tone)).Sized(width, TagHeight).Holding(
            Label(key, tone.Letters(Typography.Small)).Stretched(Space.Tight, 2, Space.Tight, 4));

    /// <summary>A tag that names what it hangs under, as high as its words need, which may take two lines.</summary>
    public static Image CaptionTag(Tone tone, string key, float width)
    {
        var label = Label(key, tone.Letters(Typography.Small) with { LineHeight = 1 }).AsParagraph(width - 2 * Space.Tight);
        return new Image(Shapes.Bar(tone))
            .Sized(width, TagHeight)
            .With(new StackLayout { PaddingStart = 8, PaddingEnd = 10, FitsContent = true })
            .Holding(label);
    }

    /// <summary>The tick of something done or chosen.</summary>
    public static Image Tick(float side = 72) => new Image(Shapes.Bar(Tone.Green)).Named("Tick").Sized(side).Holding(
        Picture(Art.Icon("check"), side * 0.62f).Named("Icon"));

    /// <summary>The same as one picture, for a tick that is drawn in by its fill amount.</summary>
    public static Sprite WholeTick => Art.Once("tick", () => Sprite.Drawn("tick", new Vector2(80), (canvas, size) =>
    {
        var box = SKRect.Create(size.X, size.Y);
        Shapes.Bar(Tone.Green).Paint(canvas, box);
        Art.Icon("check").Paint(canvas, SKRect.Inflate(box, -size.X * 0.19f, -size.Y * 0.19f));
    }));

    /// <summary>The cross of something that failed.</summary>
    public static Image Cross(float side) =>
        new Image(Shapes.Bar(Tone.Red)).Sized(side).Holding(Picture(Art.Icon("close"), side * 0.55f));

    /// <summary>The frame around the chosen card; stretch it over that card.</summary>
    public static Image ChoiceFrame(Look look) =>
        new Image(Shapes.Border(Shapes.CardRadius + 6, 10), look.IsClassic ? Tone.Gold.Base : Tone.Green.Base).Named("kuang");

    /// <summary>The pointing hand of the guides. Its pivot is the fingertip, so it points at wherever it is placed.</summary>
    public static Image Hand() => new Image(Art.Item("hand")).Named("shou").Pivoted(Fingertip);

    /// <summary>Still rays of light, to go behind a prize.</summary>
    public static Image Rays(float side, Color? color = null) =>
        new Image(Art.Effect("rays"), color ?? Tone.Gold.Light).Named("rays").Sized(side);

    public static Image Glow(float side, Color? color = null) =>
        new Image(Art.Effect("glow"), color ?? Tone.Gold.Light).Named("glow").Sized(side);

    /// <summary>What a guide says: a card as high as its text, with a tail on its lower edge unless it points up.</summary>
    /// <param name="tailX">From the middle of the bubble to its tail; null for no tail.</param>
    public static Image Bubble(Look look, Text text, float? tailX = 0, bool pointsUp = false, float width = ContentWidth)
    {
        var tail = tailX is not { } x ? null
            : pointsUp ? new Image(BubbleTail(look.Skin)).Rotated(180).At(Anchor.Top, x, 12)
            : new Image(BubbleTail(look.Skin)).At(Anchor.Bottom, x, -7);
        return Card(look, 0, width)
            .Named("Bubble")
            .With(new StackLayout { PaddingStart = Space.Medium, PaddingEnd = Space.Medium + 6, FitsContent = true })
            .Holding(tail?.Floating(), text.AsParagraph(width - 2 * Space.Large));
    }

    private static Sprite BubbleTail(Skin skin)
    {
        var name = $"tail:{skin.Card}";
        return Art.Once(name, () => Sprite.Drawn(name, new Vector2(64, 36), (canvas, _) =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = skin.CardEdge };
            using var edge = SKPath.ParseSvgPathData("M0 3H64L36 34Q32 38 28 34Z");
            using var face = SKPath.ParseSvgPathData("M2 0H62L35 28Q32 31 29 28Z");
            canvas.DrawPath(edge, paint);
            paint.Color = skin.Card.Darker(0.02f);
            canvas.DrawPath(face, paint);
        }));
    }
}
