using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The pictures of the theme home that carry words.</summary>
public static class HomeSprites
{
    public static readonly Vector2 PlaySize = new(580, 180);

    public static string SignName(int language) => $"shouye-huabu-{language}";

    public static string PlayName(int language, bool pressed) => $"shouye-play{language}-{(pressed ? 1 : 0)}";

    [LanguageSprites]
    public static IEnumerable<Sprite> Worded(int language)
    {
        var play = Strings.Get("PLAY");
        return
        [
            Sign(SignName(language), Strings.Get("HomeTreeSign")),
            Lettering.Button(PlayName(language, pressed: false), play, PlaySize, Tone.Orange),
            Lettering.Button(PlayName(language, pressed: true), play, PlaySize, Tone.Orange, pressed: true),
        ];
    }

    /// <summary>The theme home's scenery, which the splash scene loads ahead.</summary>
    [SpriteList("theme_shou")]
    public static IEnumerable<Sprite> Scenery() => [Art.Get("home/sign"), Art.Get("home/cloud"), Art.Get("home/butterfly")];

    /// <summary>The wooden sign at a tree's foot. Its lower half is left free for the leaf bar.</summary>
    private static Sprite Sign(string name, string caption)
    {
        var board = Art.Get("home/sign");
        return Sprite.Drawn(name, board.Size, (canvas, size) =>
        {
            board.Paint(canvas, SKRect.Create(size.X, size.Y));
            TextBlock.Paint(canvas, caption, Tone.Wood.Letters(Typography.Caption), new SKRect(44, 10, size.X - 44, 66));
        });
    }
}
