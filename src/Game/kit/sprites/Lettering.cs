using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>
/// Pictures that carry words, composed from the fonts so that every language has them without files of its own.
/// </summary>
public static class Lettering
{
    /// <summary>The side of a letter's picture, which is that of a tile.</summary>
    public const float LetterSide = 190;

    private static readonly TextStyle LetterStyle = new(124, Color.White) { Weight = FontWeight.Heavy };

    /// <summary>One white letter without a tile; see <see cref="Look.Tile"/>.</summary>
    public static Sprite Letter(string name, string letter) => Sprite.Drawn(name, new Vector2(LetterSide), (canvas, size) =>
        TextBlock.Paint(canvas, letter, LetterStyle, SKRect.Create(size.X, size.Y)));

    /// <summary>Fat shaded letters in a white and a dark outline, for titles and praise.</summary>
    public static Sprite Headline(string name, string text, Vector2 size, Tone tone) => Sprite.Drawn(name, size, (canvas, _) =>
    {
        var fontSize = size.Y * 0.62f;
        var rim = fontSize * 0.14f;
        var box = SKRect.Inflate(SKRect.Create(size.X, size.Y), -rim * 1.5f, -rim);
        var face = new TextStyle(fontSize, tone.Light.Lighter(0.35f))
        {
            Weight = FontWeight.Heavy,
            ShrinksTo = 0.3f,
            BottomColor = tone.Base,
            OutlineColor = tone.Dark,
            OutlineWidth = rim * 0.5f,
        };
        var backing =
            face with { OutlineColor = Color.White, OutlineWidth = rim, ShadowColor = tone.Dark, ShadowDrop = rim * 0.5f };
        TextBlock.Paint(canvas, text, backing, box);
        TextBlock.Paint(canvas, text, face, box);
    });

    /// <summary>A button with its label; <paramref name="pressed"/> gives its darker twin.</summary>
    public static Sprite Button(string name, string text, Vector2 size, Tone tone, bool pressed = false)
    {
        var face = pressed ? new Tone(tone.Light.Darker(0.12f), tone.Base.Darker(0.12f), tone.Dark) : tone;
        return Sprite.Drawn(name, size, (canvas, _) =>
        {
            Shapes.Button(face).Paint(canvas, SKRect.Create(size.X, size.Y));
            var box = new SKRect(size.Y * 0.3f, 0, size.X - size.Y * 0.3f, size.Y * (1 - Shapes.ButtonSide));
            TextBlock.Paint(canvas, text, tone.Letters(size.Y * 0.46f) with { ShrinksTo = 0.3f }, box);
        });
    }

    /// <summary>A banner with its title.</summary>
    public static Sprite Ribbon(string name, string text, Vector2 size, Tone tone) => Sprite.Drawn(name, size, (canvas, _) =>
    {
        Shapes.Ribbon(tone).Paint(canvas, SKRect.Create(size.X, size.Y));
        var box = new SKRect(size.Y * 0.65f, 0, size.X - size.Y * 0.65f, size.Y * 5 / 6);
        TextBlock.Paint(canvas, text, tone.Letters(size.Y * 0.42f) with { ShrinksTo = 0.3f }, box);
    });

    /// <summary>A rubber stamp: the words in a double border on a slip of paper.</summary>
    public static Sprite Stamp(string name, string text, Vector2 size, Color ink) => Sprite.Drawn(name, size, (canvas, _) =>
    {
        var box = SKRect.Create(size.X, size.Y);
        Shapes.Fill(canvas, box, 28, Skin.Theme.Card);
        Shapes.Border(28, 9).PaintTinted(canvas, box, ink);
        Shapes.Border(16, 3).PaintTinted(canvas, SKRect.Inflate(box, -15, -15), ink);
        var style =
            new TextStyle(size.Y * 0.4f, ink) { Weight = FontWeight.Heavy, Wraps = true, LineHeight = 1.05f, ShrinksTo = 0.3f };
        TextBlock.Paint(canvas, text, style, SKRect.Inflate(box, -32, -24));
    });
}
