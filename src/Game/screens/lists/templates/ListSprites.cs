using SkiaSharp;

namespace Marrowleaf.Game;

/// <summary>The pictures of the chapter and level lists, and the names that they go by.</summary>
public static class ListSprites
{
    public const string ChapterList = "Slect";
    public const string BadgeList = "yuan";

    private const int Pictures = 78;

    /// <summary>The packs beyond the last picture take turns with this many of the last ones.</summary>
    private const int RepeatingPictures = 4;

    private const int Badges = 10;

    private static readonly Vector2 StampSize = new(300, 130);
    private static readonly Color StampInk = Tone.Green.Base.Darker(0.15f);

    /// <summary>The soft shadow that an edge of the view casts on the list, darkest at its top.</summary>
    public static Sprite EdgeShadow { get; } = Sprite.Stretchable("edge-shadow", new Vector2(100), (canvas, size) =>
        Shapes.Fill(canvas, SKRect.Create(size.X, size.Y), 0, Color.Black.WithAlpha(0.35f), Color.Black.WithAlpha(0)));

    public static string ChapterName(int pack) => $"gqtp{PictureOf(pack)}";

    public static Sprite ChapterPicture(int pack) => Art.Get($"chapters/{PictureOf(pack):00}");

    /// <summary>The badge of a row of the classic level list; rows count from 1.</summary>
    public static string BadgeName(int row) => $"g{row % Badges + 1}";

    public static string LevelStampName(int language) => $"game-guanFinish-{language}";

    [SpriteList(ChapterList)]
    public static IEnumerable<Sprite> ChapterPictures() =>
        Enumerable.Range(0, Pictures).Select(pack => ChapterPicture(pack).Renamed(ChapterName(pack)));

    [SpriteList(BadgeList)]
    public static IEnumerable<Sprite> RowBadges() =>
        Enumerable.Range(0, Badges).Select(row => Art.Get($"chapters/badge-{row + 1:00}").Renamed(BadgeName(row)));

    [LanguageSprites]
    public static IEnumerable<Sprite> Stamps(int language) =>
    [
        Lettering.Stamp(LevelStampName(language), Strings.Get("Solved").ToUpperInvariant(), StampSize, StampInk),
    ];

    /// <summary>A glossy disc with a white glyph, as one picture.</summary>
    public static Sprite Disc(Tone tone, string icon)
    {
        var name = $"disc:{icon}:{tone.Base}";
        return Art.Once(name, () => Sprite.Drawn(name, new Vector2(100), (canvas, size) =>
        {
            Shapes.Bar(tone).Paint(canvas, SKRect.Create(size.X, size.Y));
            Kit.GlyphSprite(icon, tone).Paint(canvas, SKRect.Create(20, 22, 60, 60));
        }));
    }

    private static int PictureOf(int pack)
    {
        const int unique = Pictures - RepeatingPictures;
        return 1 + (pack < unique ? pack : unique + (pack - unique) % RepeatingPictures);
    }
}
