using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>One of the six looks: the colours and pictures that a template is built with.</summary>
public sealed class Look
{
    /// <summary>The <see cref="Number"/> of each theme look that a screen treats in a way of its own.</summary>
    public const int Amber = 1, Spring = 2, Bakery = 3, Seashore = 4;

    /// <summary>By <see cref="ShareClass.Theme"/>: night sky, amber pond, spring pond, bakery, seashore, orchard.</summary>
    public static readonly IReadOnlyList<Look> All =
    [
        new(0, letter: 0xFFFFFF, outline: 0x061448, icon: 0xFFFFFF, line: 0x7FF0FF),
        new(1, letter: 0x7F3600, outline: 0x9C4410, icon: 0xBB7400, line: 0xFFD23E),
        new(2, letter: 0x4D5A14, outline: 0x17608F, icon: 0x3F8F00, line: 0xFFF27A),
        new(3, letter: 0x7F3600, outline: 0x6B3412, icon: 0xFFFFFF, line: 0xF0567F),
        new(4, letter: 0x24507A, outline: 0x0F5C9E, icon: 0xFFFFFF, line: 0xFFD84F),
        new(5, letter: 0x8F3414, outline: 0x226474, icon: 0xFFFFFF, line: 0xFFC93E),
    ];

    /// <summary>A theme tile shows its thickness below, so its face is this far above the middle of its picture.</summary>
    private const float TileFaceRise = 8;

    /// <summary>The look and the recipe of each sprite that a look made, so that it can be made again in another.</summary>
    private static readonly ConditionalWeakTable<Sprite, Recipe> Made = [];

    private readonly Dictionary<Sprite, Sprite> letterTiles = [];

    private Look(int number, int letter, int outline, int icon, int line)
    {
        Number = number;
        LetterColor = Color.Hex(letter);
        OutlineColor = Color.Hex(outline);
        IconColor = Color.Hex(icon);
        LineColor = Color.Hex(line);
    }

    public static Look Current => All[ShareClass.Theme];

    public int Number { get; }

    public bool IsClassic => Number == 0;

    public Skin Skin => IsClassic ? Skin.Classic : Skin.Theme;

    /// <summary>Of a letter on this look's tile.</summary>
    public Color LetterColor { get; }

    /// <summary>Around white texts that stand on this look's board background.</summary>
    public Color OutlineColor { get; }

    /// <summary>Of a glyph on this look's board buttons.</summary>
    public Color IconColor { get; }

    /// <summary>Of the swipe line, in the style that follows the look.</summary>
    public Color LineColor { get; }

    /// <summary>Of the price tag under a board button.</summary>
    public Color TagColor => OutlineColor.Darker(0.25f);

    /// <summary>Of the strip behind a toast on the board.</summary>
    public Color ToastColor => OutlineColor.Darker(0.55f).WithAlpha(0.92f);

    public TextStyle Heading => new(Typography.Heading, Skin.Ink) { Weight = FontWeight.Heavy };

    public TextStyle Body => new(Typography.Body, Skin.Ink);

    public TextStyle Caption => new(Typography.Caption, Skin.MutedInk);

    public TextStyle Small => new(Typography.Small, Skin.MutedInk);

    /// <summary>For the number or word that a popup is about.</summary>
    public TextStyle Accent => new(Typography.Title, Skin.AccentInk) { Weight = FontWeight.Heavy };

    /// <summary>For a text that stands on a background or on the dim overlay instead of on paper.</summary>
    public TextStyle OnScene(float size) => Typography.Outlined(size, OutlineColor);

    /// <summary>One of this look's board pictures: "background", "plate", "panel", "tile", "cell", "bar" and so on.</summary>
    public Sprite Picture(string name) => Own(look => Art.Get($"looks/{look.Number}/{name}"));

    /// <summary>Makes a sprite of this look, and remembers how, for <see cref="Counterpart"/>.</summary>
    public Sprite Own(Func<Look, Sprite> make)
    {
        var sprite = make(this);
        Made.AddOrUpdate(sprite, new Recipe(this, make));
        return sprite;
    }

    /// <summary>What the recipe of a sprite that look <paramref name="of"/> made gives in this one; any other is its own.</summary>
    public Sprite Counterpart(Sprite sprite, Look of) =>
        Made.TryGetValue(sprite, out var recipe) && recipe.Look == of ? Own(recipe.Make) : sprite;

    /// <summary>The backdrop of a screen that the theme looks share: "home", "list" or "daily".</summary>
    public Sprite Backdrop(string screen) => Art.Get($"screens/{screen}-{(IsClassic ? "classic" : "theme")}");

    /// <summary>This look's tile carrying a letter from <see cref="MySprite.GetScenSprite"/>, as one picture.</summary>
    public Sprite Tile(Sprite letter)
    {
        if (!letterTiles.TryGetValue(letter, out var tile))
        {
            letterTiles[letter] = tile = letter.IsMissing ? letter : ComposeTile(letter);
            if (tile != letter)
            {
                Made.AddOrUpdate(tile, new Recipe(this, look => look.Tile(letter)));
            }
        }

        return tile;
    }

    private Sprite ComposeTile(Sprite letter)
    {
        var blank = Picture("tile");
        return Sprite.Drawn($"{blank.Name}:{letter.Name}", blank.Size, (canvas, size) =>
        {
            var box = SKRect.Create(size.X, size.Y);
            blank.Paint(canvas, box);
            box.Offset(0, IsClassic ? 0 : -TileFaceRise);

            // A light edge below makes the letter look pressed into the tile.
            var edge = box;
            edge.Offset(0, 3);
            letter.PaintTinted(canvas, edge, IsClassic ? OutlineColor.WithAlpha(0.5f) : Color.White.WithAlpha(0.7f));
            letter.PaintTinted(canvas, box, LetterColor);
        });
    }

    private sealed record Recipe(Look Look, Func<Look, Sprite> Make);
}
