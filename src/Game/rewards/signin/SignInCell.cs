namespace Marrowleaf.Game;

/// <summary>One day of the sign-in box's strip, and its parts.</summary>
public sealed class SignInCell(Node node) : INode
{
    public const float Narrow = 90;
    public const float Wide = 130;
    public const float Gap = 10;

    public static readonly Vector2 CheckSize = new(40, 32);

    public Node Node => node;

    public Image Face { get; } = node.Get<Image>()!;

    public Text Caption { get; } = node.Find("day")!.Get<Text>()!;

    public Text Amount { get; } = node.Find("coin")!.Get<Text>()!;

    public Node Check { get; } = node.Find("gou")!;

    public Image Glow { get; } = node.Find("guang")!.Get<Image>()!;

    public static float AmountSize(bool selected) => selected ? 30 : 24;

    public static Vector2 CaptionSize(bool selected) => selected ? new Vector2(120, 36) : new Vector2(80, 30);

    public static float GlowSide(bool selected) => selected ? 120 : 90;

    /// <summary>From the strip's left end to the middle of a cell, while that cell is the selected one.</summary>
    public static float Middle(int index) => index * (Narrow + Gap) + Wide / 2;

    /// <summary>Takes the prize off a claimed day.</summary>
    public void Empty()
    {
        Amount.Hidden();
        Glow.Hidden();
        if (ShareClass.IsClassic)
        {
            Caption.Color = Color.White.WithAlpha(0.5f);
        }
    }
}
