namespace Marrowleaf.Engine;

/// <summary>A sprite, tinted by <see cref="Graphic.Color"/>. An object without a size takes the sprite's own.</summary>
public sealed class Image : Graphic
{
    private readonly RasterSlot slot = new();

    public Image(Sprite? sprite = null, Color? color = null)
    {
        Sprite = sprite;
        Color = color ?? Color.White;
    }

    /// <summary>Null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The fraction that shows, from the left edge.</summary>
    public float FillAmount { get; set; } = 1;

    public override string? Problem => Sprite is { IsMissing: true } ? $"missing sprite \"{Sprite.Name}\"" : null;

    /// <summary>Shown in place of <see cref="Sprite"/> while a button is pressed or disabled.</summary>
    internal Sprite? Override { get; set; }

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNaturalSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Prefetch(Renderer renderer, in DrawState state)
    {
        // A bar that is partly filled is drawn shortened, and rarely stands among many pictures.
        if ((Override ?? Sprite) is { } sprite && FillAmount >= 1 && !(Fit == ImageFit.Cover && sprite.IsStretchable))
        {
            renderer.Want(slot, sprite, BoxOf(sprite, state.Rect), Color, state);
        }
    }

    internal override bool AddExtents(in DrawState state, List<Rect> boxes)
    {
        boxes.Add(state.Rect);
        if ((Override ?? Sprite) is { } sprite)
        {
            boxes.Add(BoxOf(sprite, state.Rect));
        }

        return true;
    }

    internal override void Draw(Renderer renderer, in DrawState state)
    {
        if ((Override ?? Sprite) is not { } sprite || !(FillAmount > 0))
        {
            return;
        }

        var rect = state.Rect;
        var box = BoxOf(sprite, rect);
        if (FillAmount >= 1)
        {
            // The whole picture, also what a cover cuts off, since beside the canvas it goes on.
            renderer.OfferSurround(sprite, Color, box, state);
        }

        if (FillAmount >= 1 && Fit != ImageFit.Cover)
        {
            renderer.DrawSprite(slot, sprite, box, Color, state);
            return;
        }

        var fraction = Math.Min(1, FillAmount);
        var shown = rect with { Size = rect.Size * new Vector2(fraction, 1) };
        if (sprite.IsStretchable)
        {
            // Shortened instead of cut, and never below a square, so that a bar keeps its round end.
            box = shown with { Size = Vector2.Max(shown.Size, new Vector2(Math.Min(rect.Size.X, rect.Size.Y))) };
            renderer.DrawSprite(slot, sprite, box, Color, state);
            return;
        }

        var depth = renderer.Canvas.Save();
        renderer.Canvas.SetMatrix(Renderer.ToSkia(state.Matrix));
        renderer.Canvas.ClipRect(Renderer.ToSkia(shown));
        renderer.DrawSprite(slot, sprite, box, Color, state);
        renderer.Canvas.RestoreToCount(depth);
    }

    private Rect BoxOf(Sprite sprite, Rect rect)
    {
        var ratio = rect.Size / sprite.Size;
        return Fit switch
        {
            ImageFit.Contain => Rect.Around(rect.Center, sprite.Size * Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => Rect.Around(rect.Center, sprite.Size * Math.Max(ratio.X, ratio.Y)),
            _ => rect,
        };
    }

    internal override void AddToFingerprint(ref HashCode print)
    {
        print.Add(Override ?? Sprite);
        print.Add(Fit);
        print.Add(FillAmount);
    }

    protected override void OnDestroyed() => slot.Release();

    protected override void OnAttached()
    {
        if (Node.Size == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
        {
            SetNaturalSize();
        }
    }
}
