/*
 * Draws the popup's words as pictures, two headlines and a stamp per language, under names that
 * callers rebuild with the same helpers to look them up.
 */
namespace Marrowleaf.Game;

/// <summary>The level-complete popup's pictures with words.</summary>
public static class FinishSprites
{
    public static readonly Vector2 TitleSize = new(700, 140);
    public static readonly Vector2 StampSize = new(320, 140);

    /// <summary>
    /// The digit is 1 when a chapter ends, so language 2 then gives game-finishtitle1-2.
    /// </summary>
    public static string TitleName(bool endsChapter, int language) => $"game-finishtitle{(endsChapter ? 1 : 0)}-{language}";

    public static string StampName(int language) => $"game-pagefinish-{language}";

    [LanguageSprites]
    public static IEnumerable<Sprite> Pictures(int language) =>
    [
        Lettering.Headline(TitleName(false, language), Strings.Get("LevelComplete"), TitleSize, Tone.Gold),
        Lettering.Headline(TitleName(true, language), Strings.Get("ChapterComplete"), TitleSize, Tone.Gold),
        Lettering.Stamp(StampName(language), Strings.Get("ChapterStamp"), StampSize, Tone.Red.Base),
    ];
}
