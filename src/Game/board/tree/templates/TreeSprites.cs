using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The sprite list of the leaf tree: a picture for each stage, and the leaves of the two trees.</summary>
public static class TreeSprites
{
    public const string ListName = "shu";
    public const string FirstLeaf = "shuye3";
    public const string SecondLeaf = "shuyenew";

    public static string NameOf(int stage) => $"shu{stage:00}";

    [SpriteList(ListName)]
    public static IEnumerable<Sprite> All() =>
        [.. Enumerable.Range(1, TreeArt.LastStage).Select(Stage), Leaf(FirstLeaf, "leaf"), Leaf(SecondLeaf, "leaf-second")];

    public static Sprite Stage(int stage) => Art.Once(NameOf(stage), () =>
        Sprite.Drawn(NameOf(stage), new Vector2(TreeArt.Width, TreeArt.Height), (canvas, _) => TreeArt.Draw(canvas, stage)));

    private static Sprite Leaf(string name, string item) => Art.Once(name, () =>
        Sprite.Drawn(name, Art.Item(item).Size, (canvas, size) => Art.Item(item).Paint(canvas, SKRect.Create(size.X, size.Y))));
}
