using System.Globalization;

namespace Marrowleaf.Engine;

/// <summary>
/// Where a line may end, for scripts with spaces between their words and for Japanese and Thai, which have none.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverStartLine = "、。，．！？!?.,:;：）」』】〜ー…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ)ๆฯ";
    private const string NeverEndLine = "（「『【(";

    // Finding Thai words takes a dictionary; these letters always start or end a syllable, which is the next best place.
    private const string StartThaiSyllable = "เแโใไ";
    private const string EndThaiSyllable = "ะำๆ";

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    /// <summary>Whether a break after this character is sure not to part a word.</summary>
    public static bool EndsPhrase(char c) => c is ' ' or ZeroWidthSpace or '、' or '。' or '！' or '？';

    public static bool AllowedBetween(char before, char after)
    {
        if (after is ' ' or ZeroWidthSpace || IsMark(after) || NeverStartLine.Contains(after) || NeverEndLine.Contains(before))
        {
            return false;
        }

        return before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || IsJapanese(before)
            || IsJapanese(after)
            || (IsThai(before) && IsThai(after) && (StartThaiSyllable.Contains(after) || EndThaiSyllable.Contains(before)));
    }

    private static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';
}
