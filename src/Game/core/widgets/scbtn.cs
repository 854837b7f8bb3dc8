namespace Marrowleaf.Game;

/// <summary>While it is held, swaps a picture and lights up the image on its own object.</summary>
public sealed class scbtn : buttonevent
{
    private const float HeldPageAlpha = 200 / 255f;

    public scbtn() => BindPress(down, up);

    /// <summary>The image whose picture is swapped.</summary>
    public required Image btn { get; init; }

    /// <summary>Its pictures: released, then held.</summary>
    public required Sprite[] btnspr { get; init; }

    /// <summary>The colour of the widget's own image while it is released.</summary>
    public Color a { get; init; } = Color.White.WithAlpha(0.01f);

    /// <summary>It is a tile of the pack list, which lights up less.</summary>
    public bool page { get; init; }

    public void down() => Show(btnspr[1], Color.White.WithAlpha(page ? HeldPageAlpha : 1));

    public void up() => Show(btnspr[0], a);

    private void Show(Sprite picture, Color ownColor)
    {
        btn.Sprite = picture;
        Node.Get<Image>()?.Color = ownColor;
    }
}
