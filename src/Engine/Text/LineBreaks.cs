using System.Globalization;

namespace Marrowleaf.Engine;

/// <summary>
/// Where a line may end, for scripts with spaces between their words and for Japanese and Thai, which have none.
/// </summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>Where a long word may break, showing a hyphen only when it does.</summary>
    public const char SoftHyphen = '\u00AD';

    private const string NeverStartLine = "、。，．！？!?.,:;：）」』】〜ー…・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ)ๆฯ";
    private const string NeverEndLine = "（「『【(";

    // Finding Thai words takes a dictionary; these letters always start or end a syllable, which is the next best place.
    private const string StartThaiSyllable = "เแโใไ";
    private const string EndThaiSyllable = "ะำๆ";

    public static bool IsMark(char c) => char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark;

    /// <summary>Whether a break after this character is sure not to part a word, or the name of a folder.</summary>
    public static bool EndsPhrase(char c) => c is ' ' or ZeroWidthSpace or '、' or '。' or '！' or '？' or '/' or '\\';

    public static bool AllowedBetween(char before, char after)
    {
        if (after is ' ' or ZeroWidthSpace || IsMark(after) || NeverStartLine.Contains(after) || NeverEndLine.Contains(before))
        {
            return false;
        }

        return before is ' ' or ZeroWidthSpace
            || (before is '-' or SoftHyphen && char.IsLetter(after))
            || (before is '/' or '\\' && (char.IsLetter(after) || after == '_'))
            || IsJapanese(before)
            || IsJapanese(after)
            || (IsThai(before) && IsThai(after) && (StartThaiSyllable.Contains(after) || EndThaiSyllable.Contains(before)));
    }

    /// <summary>
    /// Whether a break before this index would leave a letter alone at a line's edge: a one-letter word such as the Polish
    /// "i" or the Czech "v" at the end of a line, or a letter that ends a sentence, such as "Г." or "«A».", at the start of one.
    /// </summary>
    public static bool StrandsLetter(string text, int index)
    {
        if (text[index - 1] is not (' ' or '-' or SoftHyphen))
        {
            return false;
        }

        var end = index;
        while (end > 0 && text[end - 1] is ' ' or '-' or SoftHyphen)
        {
            end--;
        }

        var start = end;
        while (start > 0 && text[start - 1] is not (' ' or '-' or ZeroWidthSpace or '\n'))
        {
            start--;
        }

        var next = text.IndexOfAny([' ', ZeroWidthSpace, '\n'], index);
        var after = text[index..(next < 0 ? text.Length : next)];
        var endsSentence = next < 0 || ".!?:;…".Contains(after[^1]);
        return IsOneLetter(text[start..end], bare: true)
            || (text[index - 1] == ' ' && endsSentence && IsOneLetter(after, bare: false));
    }

    /// <summary>A single letter, with its marks; unless bare, also with quotes and punctuation around it.</summary>
    private static bool IsOneLetter(string word, bool bare)
    {
        var letters = 0;
        foreach (var c in word)
        {
            if (char.IsLetter(c))
            {
                letters++;
            }
            else if (!IsMark(c) && (bare || !(char.IsPunctuation(c) || c == '\u00A0')))
            {
                return false;
            }
        }

        return letters == 1 && (bare || word.Any(char.IsUpper));
    }

    private static bool IsJapanese(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';
}
