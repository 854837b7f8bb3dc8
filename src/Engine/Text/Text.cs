namespace Marrowleaf.Engine;

/// <summary>
/// A label in its object's rectangle; a side of 0 sets no limit. <see cref="Graphic.Color"/> is the letters' colour.
/// </summary>
public sealed class Text : Graphic
{
    private readonly RasterSlot slot = new();
    private Memo own;
    private Memo preferred;
    private Memo unwrapped;
    private Memo grouped;
    private (TextStyle Own, float Scale, TextStyle Shrunk)? groupStyle;

    public Text(string value, TextStyle style)
    {
        Value = value;
        Style = style;
        Color = style.Color;
    }

    /// <summary>What it says; parts may be wrapped in &lt;color=#rrggbb&gt; tags.</summary>
    public string Value { get; set; }

    /// <summary>The style but for its colour, which is only the first value of <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style { get; set; }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The texts that it shrinks together with, if any; <see cref="SizeGroup.Add"/> sets it.</summary>
    public SizeGroup? Group { get; internal set; }

    /// <summary><see cref="Value"/> without its tags.</summary>
    public string PlainValue => ShapedText.WithoutMarkup(Value);

    /// <summary>The width of its longest line at full size, unwrapped.</summary>
    public float PreferredWidth => Layout(ref unwrapped, Vector2.Zero, Style).Size.X;

    /// <summary>Its height when it is given the rectangle's width and all the lines it wants.</summary>
    public float PreferredHeight => Layout(ref preferred, new Vector2(Node.Width, 0), Style).Size.Y;

    /// <summary>The room it takes now, after shrinking.</summary>
    public Vector2 ShownSize => Shown.Size;

    /// <summary>The size of its letters now, after shrinking.</summary>
    public float ShownFontSize => Shown.FontSize;

    /// <summary>The size it would be shown at in its box if it were in no group.</summary>
    internal float FittedSize => Layout(ref own, Node.Rect.Size, Style).FontSize;

    public override string? Problem => Value.Length == 0 ? null : Shown switch
    {
        { MissingCharacter: { } character } => $"no glyph for U+{(int)character:X4} in \"{PlainValue}\"",
        { Overflows: true } => $"\"{PlainValue}\" does not fit its box",
        _ => null,
    };

    internal override bool AddExtents(in DrawState state, List<Rect> boxes)
    {
        boxes.Add(IsNear(state) ? BoxOf(Shown, state.Rect) : state.Rect);
        return true;
    }

    internal override void Prefetch(Renderer renderer, in DrawState state)
    {
        if (IsNear(state))
        {
            var block = Shown;
            renderer.Want(slot, block.Sprite, BoxOf(block, state.Rect), Color.White.WithAlpha(Alpha), state);
        }
    }

    internal override void Draw(Renderer renderer, in DrawState state)
    {
        if (IsNear(state))
        {
            var block = Shown;
            renderer.DrawSprite(slot, block.Sprite, BoxOf(block, state.Rect), Color.White.WithAlpha(Alpha), state);
        }
    }

    internal override void AddToFingerprint(ref HashCode print)
    {
        print.Add(Value);
        print.Add(Style);
        print.Add(Group?.Scale);
    }

    protected override void OnDestroyed() => slot.Release();

    /// <summary>
    /// Whether it shows at all and lies near enough to the visible part. Laying out is the costly part, so a row far down
    /// a list is left alone until it comes near.
    /// </summary>
    private bool IsNear(in DrawState state)
    {
        var rect = state.Rect;
        var reach = Rect.Around(rect.Center, rect.Size + new Vector2(2 * FontSize));
        return Value.Length > 0 && Alpha > 0
            && !(rect.Size is { X: > 0, Y: > 0 } && !reach.Transformed(state.Matrix).Overlaps(state.Clip));
    }

    private Rect BoxOf(TextBlock block, Rect rect) =>
        new(rect.Min + (rect.Size - block.Size) * Style.Alignment - new Vector2(block.Margin), block.Sprite.Size);

    // While its group allows it the full size, it is shown as it would fit alone, so the two share one layout.
    private TextBlock Shown => ShownStyle is var style && ReferenceEquals(style, Style)
        ? Layout(ref own, Node.Rect.Size, style)
        : Layout(ref grouped, Node.Rect.Size, style);

    /// <summary>
    /// Its style at the size that its group allows, outline and shadow in proportion, from which it may still shrink as far
    /// as it would alone.
    /// </summary>
    private TextStyle ShownStyle
    {
        get
        {
            var scale = Group?.Scale ?? 1;
            if (scale >= 1)
            {
                return Style;
            }

            if (groupStyle is not { } known || !ReferenceEquals(known.Own, Style) || known.Scale != scale)
            {
                var shrunk = Style with
                {
                    Size = Style.Size * scale,
                    ShrinksTo = Math.Min(1, Style.ShrinksTo / scale),
                    OutlineWidth = Style.OutlineWidth * scale,
                    ShadowDrop = Style.ShadowDrop * scale,
                };
                groupStyle = known = (Style, scale, shrunk);
            }

            return known.Shrunk;
        }
    }

    private TextBlock Layout(ref Memo memo, Vector2 box, TextStyle style)
    {
        var color = Color.WithAlpha(1);
        if (memo.Block is null || memo.Value != Value || !ReferenceEquals(memo.Style, style)
            || memo.Color != color || memo.Box != box)
        {
            memo = new Memo(Value, style, color, box, TextBlock.Of(Value, style with { Color = color }, box));
        }

        return memo.Block;
    }

    private readonly record struct Memo(string Value, TextStyle Style, Color Color, Vector2 Box, TextBlock Block);
}
