using SkiaSharp;

namespace Marrowleaf.Game;

// A button's label is its child "Text" and its glyph the child "Icon". The handler plays the click sound.
public static partial class Kit
{
    public const float ButtonHeight = 132;

    /// <summary>Two of these fill a dialog's width.</summary>
    public const float ButtonWidth = (ContentWidth - Space.Medium) / 2;

    /// <summary>For a button that stands alone in its row.</summary>
    public const float WideButtonWidth = 560;

    private const float RoundButtonSide = 124;
    private const float ButtonIconSide = 68;

    /// <summary>The action that a popup hopes for.</summary>
    public static Button Button(Look look, string key, Action handler, string? icon = null) =>
        Button(look.Skin.Primary, ButtonLabel(look.Skin.Primary, key), new Button(handler), icon);

    /// <summary>The other way out.</summary>
    public static Button QuietButton(Look look, string key, Action handler, string? icon = null) =>
        Button(look.Skin.Quiet, ButtonLabel(look.Skin.Quiet, key), new Button(handler), icon);

    /// <summary>Something that is paid for by watching a clip.</summary>
    public static Button VideoButton(Look look, string key, Action handler) =>
        Button(look.Skin.Video, ButtonLabel(look.Skin.Video, key), new Button(handler), "video").Wide();

    /// <summary>Dresses a button in any tone, around a label or whatever else it shows, such as a price.</summary>
    public static Button Button(Tone tone, INode content, Button button, string? icon = null)
    {
        const float side = ButtonHeight * Shapes.ButtonSide;
        var iconRoom = icon is null ? 0 : ButtonIconSide + Space.Tight;
        if (content is Text)
        {
            content.Named("Text").Stretched(Space.Medium + iconRoom, Space.Tight, Space.Medium, Space.Tight + side);
        }
        else
        {
            content.At(iconRoom / 2, side / 2);
        }

        button.Face = new Image(Shapes.Button(tone));
        return button.Named(button.Name).Sized(ButtonWidth, ButtonHeight).With(button.Face).Holding(
            content,
            icon is null ? null : Glyph(icon, ButtonIconSide, tone).Docked(Anchor.Left, Space.Medium, side / 2));
    }

    public static Text ButtonLabel(Tone tone, string key) => Label(key, ButtonStyle(tone));

    public static TextStyle ButtonStyle(Tone tone) => tone.Letters(Typography.Heading) with { Wraps = true, LineHeight = 1.02f };

    public static Button Wide(this Button button) => button.Sized(WideButtonWidth, ButtonHeight);

    /// <summary>A round button with a glyph.</summary>
    public static Button IconButton(Tone tone, string icon, Button button, float side = RoundButtonSide)
    {
        button.Face = new Image(Shapes.Button(tone));
        return button.Named(button.Name).Sized(side).With(button.Face).Holding(
            Glyph(icon, side * 0.54f, tone).At(0, side * Shapes.ButtonSide / 2));
    }

    public static Button IconButton(Look look, string icon, Action handler) =>
        IconButton(look.Skin.Quiet, icon, new Button(handler));

    public static Button CloseButton(Look look, Action handler) =>
        IconButton(look.Skin.Close, "close", new Button(handler), CloseSide);

    /// <summary>
    /// A round button in the material of a look's board. Its face, glyph included, is one of <see cref="BoardFace"/>.
    /// </summary>
    public static Button BoardButton(Look look, string? icon, Action handler) => BoardButton(look, icon, new Button(handler));

    public static Button BoardButton(Look look, string? icon, Button button)
    {
        button.Face = new Image(BoardFace(look, icon));
        button.PressedSprite = BoardFace(look, icon, pressed: true);
        return button.Named(button.Name).With(button.Face);
    }

    public static Sprite BoardFace(Look look, string? icon, bool pressed = false) => look.Own(look =>
    {
        var blank = look.Picture(pressed ? "button-pressed" : "button");
        var name = $"{blank.Name}:{icon}";
        return icon is null ? blank : Art.Once(name, () => Sprite.Drawn(name, blank.Size, (canvas, size) =>
        {
            var glyph = Rect.Around(size / 2 - new Vector2(0, pressed ? 0 : 6), size * 0.5f);
            blank.Paint(canvas, SKRect.Create(size.X, size.Y));
            Art.Icon(icon).PaintTinted(canvas, new(glyph.Min.X, glyph.Min.Y, glyph.Max.X, glyph.Max.Y), look.IconColor);
        }));
    });

    /// <summary>An underlined text that can be pressed, for the least of a popup's choices.</summary>
    public static Button TextButton(Look look, string key, Action handler)
    {
        var style = look.Body.In(look.Skin.MutedInk).Heavy;
        var link = new UnderLine { URL = Label(key, style), URL_UderLine = new Text("", style), UnderLineKey = key };
        return new Button(handler) { SinksWhenPressed = false }
            .Named(handler.Method.Name)
            .Sized(ContentWidth, 88)
            .With(link)
            .With(new BtnAnimation())
            .Holding(link.URL.Stretched(), link.URL_UderLine.Stretched(0, 8, 0, 0));
    }

    /// <summary>A switch that shows a state; pressing it only runs the handler, which sets <see cref="Switch.IsOn"/>.</summary>
    public static Switch Switch(Look look, Action handler) => new Switch(look.Skin).With(new Button(handler));

    extension(Button button)
    {
        /// <summary>The text of a button that the kit dressed.</summary>
        public Text Label => button.Node.Find("Text")!.Get<Text>()!;

        /// <summary>The glyph of a button that the kit dressed.</summary>
        public Image Icon => button.Node.Find("Icon")!.Get<Image>()!;
    }

    /// <summary>A white glyph with a drop in the tone's dark shade, to match the letters beside it.</summary>
    public static Sprite GlyphSprite(string icon, Tone tone)
    {
        var glyph = Art.Icon(icon);
        var name = $"{glyph.Name}:{tone.Dark}";
        return glyph.IsMissing ? glyph : Art.Once(name, () => Sprite.Drawn(name, glyph.Size, (canvas, size) =>
        {
            var box = SKRect.Create(size.X * 0.03f, size.Y * 0.06f, size.X * 0.94f, size.Y * 0.94f);
            glyph.PaintTinted(canvas, box, tone.Dark);
            box.Offset(0, -box.Top);
            glyph.Paint(canvas, box);
        }));
    }

    private static Image Glyph(string icon, float side, Tone tone) => Picture(GlyphSprite(icon, tone), side).Named("Icon");
}
