namespace Marrowleaf.Engine;

/// <summary>
/// A label in its object's rectangle; a side of 0 sets no limit. <see cref="Graphic.Color"/> is the letters' colour.
/// </summary>
public sealed class Text : Graphic
{
    private readonly RasterSlot slot = new();
    private Memo shown;
    private Memo preferred;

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

    /// <summary><see cref="Value"/> without its tags.</summary>
    public string PlainValue => ShapedText.WithoutMarkup(Value);

    /// <summary>The width of its longest line at full size, unwrapped.</summary>
    public float PreferredWidth => Layout(ref preferred, Vector2.Zero).Size.X;

    /// <summary>Its height when it is given the rectangle's width and all the lines it wants.</summary>
    public float PreferredHeight => Layout(ref preferred, new Vector2(Node.Width, 0)).Size.Y;

    /// <summary>The room it takes now, after shrinking.</summary>
    public Vector2 ShownSize => Layout(ref shown, Node.Rect.Size).Size;

    public override string? Problem => Value.Length == 0 ? null : Layout(ref shown, Node.Rect.Size) switch
    {
        { MissingCharacter: { } character } => $"no glyph for U+{(int)character:X4} in \"{PlainValue}\"",
        { Overflows: true } => $"\"{PlainValue}\" does not fit its box",
        _ => null,
    };

    internal override void Draw(Renderer renderer, in DrawState state)
    {
        // Laying out is the costly part, so a row far down a list is left alone until it comes near.
        var rect = state.Rect;
        var reach = Rect.Around(rect.Center, rect.Size + new Vector2(2 * FontSize));
        if (Value.Length == 0 || Alpha <= 0
            || (rect.Size is { X: > 0, Y: > 0 } && !reach.Transformed(state.Matrix).Overlaps(state.Clip)))
        {
            return;
        }

        var block = Layout(ref shown, rect.Size);
        var corner = rect.Min + (rect.Size - block.Size) * Style.Alignment - new Vector2(block.Margin);
        renderer.DrawSprite(slot, block.Sprite, new Rect(corner, block.Sprite.Size), Color.White.WithAlpha(Alpha), state);
    }

    internal override void AddToFingerprint(ref HashCode print)
    {
        print.Add(Value);
        print.Add(Style);
    }

    protected override void OnDestroyed() => slot.Release();

    private TextBlock Layout(ref Memo memo, Vector2 box)
    {
        var color = Color.WithAlpha(1);
        if (memo.Block is null || memo.Value != Value || !ReferenceEquals(memo.Style, Style)
            || memo.Color != color || memo.Box != box)
        {
            memo = new Memo(Value, Style, color, box, TextBlock.Of(Value, Style with { Color = color }, box));
        }

        return memo.Block;
    }

    private readonly record struct Memo(string Value, TextStyle Style, Color Color, Vector2 Box, TextBlock Block);
}
