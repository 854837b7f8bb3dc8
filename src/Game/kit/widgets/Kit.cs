namespace Marrowleaf.Game;

/// <summary>
/// The widgets that every template is made of; docs/kit.md shows them. A parameter called key is a string key, and its
/// text follows the language.
/// </summary>
public static partial class Kit
{
    /// <summary>The narrowest canvas is 960 units wide, so nothing of a fixed width may be wider than this.</summary>
    public const float DialogWidth = 900;

    /// <summary>The room inside a dialog.</summary>
    public const float ContentWidth = DialogWidth - 2 * Space.Wide;

    private const float RibbonHeight = 156;

    /// <summary>Keeps a title off the ribbon's tails and a little inside its face.</summary>
    private const float RibbonMargin = 116;

    private const float CloseSide = 104;

    /// <summary>
    /// Dresses a popup as framed paper under a title ribbon, as high as its contents, which are stacked and centred.
    /// </summary>
    public static Node Dialog(Look look, INode popup, string title, params INode?[] contents) =>
        Dialog(look, popup, Title(look, title), null, contents);

    /// <summary>A dialog with a close button in its corner.</summary>
    public static Node Dialog(Look look, INode popup, string title, Action close, params INode?[] contents) =>
        Dialog(look, popup, Title(look, title), close, contents);

    /// <summary>A dialog whose title the popup keeps and changes.</summary>
    public static Node Dialog(Look look, INode popup, Text title, Action? close, params INode?[] contents) => popup.Node
        .Sized(DialogWidth, 0)
        .Catching()
        .With(
            new Image(Shapes.Panel(look.Skin)),
            new StackLayout { Spacing = Space.Medium, PaddingStart = 2 * Space.Wide, PaddingEnd = 76, FitsContent = true })
        .Holding(contents)
        .Headed(look, title, close);

    /// <summary>Puts a dialog's ribbon and close button on a popup that sizes and fills itself.</summary>
    public static T Headed<T>(this T popup, Look look, Text title, Action? close) where T : INode => popup.Holding(
        Ribbon(look, title).At(Anchor.Top, 0, -4).Floating(),
        close is null ? null : CloseButton(look, close).At(Anchor.TopRight, -36, -30).Floating());

    /// <summary>The text for a ribbon.</summary>
    public static Text Title(Look look, string key) => Label(key, TitleStyle(look));

    public static TextStyle TitleStyle(Look look) =>
        look.Skin.Ribbon.Letters(Typography.Title) with { Wraps = true, LineHeight = 1.05f, ShrinksTo = 0.5f };

    public static Image Ribbon(Look look, Text title, float width = 700) => new Image(Shapes.Ribbon(look.Skin.Ribbon))
        .Named("title")
        .Sized(width, RibbonHeight)
        .Holding(title.Stretched(RibbonMargin, 10, RibbonMargin, RibbonHeight / 6 + 10));

    /// <summary>A text by key. It has no size of its own yet, so it neither wraps nor shrinks.</summary>
    public static Text Label(string key, TextStyle style) =>
        new Text(Strings.Get(key), style).Named("Text").With(new Language.LanguageText { Key = key });

    /// <summary>Body text by key, as wide as a dialog's contents and as high as it needs.</summary>
    public static Text Paragraph(Look look, string key) => Label(key, look.Body).AsParagraph();

    /// <summary>Makes a text wrap at a width and grow in height to fit.</summary>
    public static Text AsParagraph(this Text text, float width = ContentWidth)
    {
        text.Style = text.Style.Wrapping;
        return text.Sized(width, 0).With(new FitText());
    }

    /// <summary>Makes a one-line text exactly as wide as it needs, for a <see cref="Row(INode[])"/>.</summary>
    public static Text AsInline(this Text text, float widest = ContentWidth) =>
        text.Sized(0, text.FontSize * text.Style.LineHeight).With(new FitText(widest));

    /// <summary>A picture as large as fits a square.</summary>
    public static Image Picture(Sprite sprite, float side, Color? tint = null) =>
        new Image(sprite, tint) { Fit = ImageFit.Contain }.Sized(side);

    /// <summary>A picture that covers the whole screen.</summary>
    public static Image Background(Sprite sprite) => new Image(sprite) { Fit = ImageFit.Cover }.Named("bj").Stretched();

    public static Node Row(params INode?[] items) => Row(Space.Medium, items);

    /// <summary>Items side by side, centred; a hidden one leaves no hole. The labels of its buttons keep one size.</summary>
    public static Node Row(float spacing, params INode?[] items)
    {
        OneSize(items);
        return new Node("Row")
            .Sized(0, items.Max(item => item?.Node.Height) ?? 0)
            .With(new StackLayout { Horizontal = true, Spacing = spacing, FitsContent = true })
            .Holding(items);
    }

    /// <summary>Makes the labels (the children "Text") of buttons and tiles shrink together, so that none is smaller.</summary>
    public static void OneSize(IEnumerable<INode?> items)
    {
        var group = new SizeGroup();
        foreach (var item in items)
        {
            if (item?.Node.Find("Text")?.Get<Text>() is { } label)
            {
                group.Add(label);
            }
        }
    }

    public static Node Column(params INode?[] items) => Column(Space.Small, items);

    /// <summary>Items one below the other, centred; a hidden one leaves no hole.</summary>
    public static Node Column(float spacing, params INode?[] items) => new Node("Column")
        .Sized(items.Max(item => item?.Node.Width) ?? 0, 0)
        .With(new StackLayout { Spacing = spacing, FitsContent = true })
        .Holding(items);

    /// <summary>A list row or a choice.</summary>
    public static Image Card(Look look, float height, float width = ContentWidth) =>
        new Image(Shapes.Card(look.Skin)).Sized(width, height);

    /// <summary>A hollow in the paper.</summary>
    public static Image Well(Look look, float height, float width = ContentWidth) =>
        new Image(Shapes.Well(look.Skin)).Sized(width, height);

    /// <summary>A scrolling column; later rows go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView List(float spacing, params IEnumerable<INode?> rows) => new ScrollView(new Node("Content")
        .AcrossTop(0)
        .With(new StackLayout { Spacing = spacing, PaddingStart = spacing, PaddingEnd = spacing, FitsContent = true })
        .Holding(rows));
}
