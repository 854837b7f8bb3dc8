namespace Marrowleaf.Game;

/// <summary>The bakery's coloured tiles. A letter has the same one on its key, its cells, the strip and a hint.</summary>
public static class Biscuits
{
    /// <summary>The size of a letter, as a share of its biscuit's.</summary>
    public const float LetterShare = 0.58f;

    /// <summary>The tiles.</summary>
    public static readonly IReadOnlyList<Sprite> keyBg =
        [.. Enumerable.Range(0, 6).Select(icing => Look.All[Look.Bakery].Picture($"tile-{icing}"))];

    public static Sprite For(string letter) => keyBg[letter.Sum(character => character) % keyBg.Count];

    /// <summary>Puts a letter's biscuit on a picture and the letter on the text above it.</summary>
    public static void Show(string letter, Image tile, Text text)
    {
        tile.Sprite = For(letter);
        text.Value = MySprite.RussianMapping(letter);
    }

    /// <summary>The text for the letter on a biscuit of that size.</summary>
    public static Text Letter(float tileSide) =>
        new Text("", new TextStyle(tileSide * LetterShare, Look.All[Look.Bakery].LetterColor).Heavy)
            .Named("Text").At(0, tileSide * 0.04f);
}
