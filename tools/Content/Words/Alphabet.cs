using System.Text;

namespace Marrowleaf.Content.Words;

/// <summary>The keys that a language's wheels can show, and how a dictionary's spelling is written with them.</summary>
internal sealed class Alphabet(string keys, string vowels)
{
    public const int MostKeys = 7;

    private const string Accented = "ÀÁÂÃÄÅÇÈÉÊËÌÍÎÏÑÒÓÔÕÖÙÚÛÜÝŸЁ";
    private const string Unaccented = "AAAAAACEEEEIIIINOOOOOUUUUYYЕ";

    /// <summary>Hiragana, small kana included. The long-vowel bar is left out, and with it most loan words.</summary>
    public static Alphabet Kana { get; } = new(Range('ぁ', 'ん'), vowels: "") { ShortestWord = 2 };

    /// <summary>Consonants, vowel signs and tone marks, each a key of its own.</summary>
    public static Alphabet Thai { get; } = new(Range('\u0E01', '\u0E3A') + Range('\u0E40', '\u0E4E'), vowels: "")
    {
        ShortestWord = 2,
        NeedsWrittenVowel = true,
    };

    /// <summary>Thai's vowel signs, and the letters that stand for a vowel of their own.</summary>
    private const string ThaiVowels = "ะัาำิีึืุูเแโใไ็ฤฦๅ";

    public static Alphabet Cyrillic { get; } = new(Range('А', 'Я'), "АЕИОУЫЭЮЯ");

    public int ShortestWord { get; private init; } = 3;

    /// <summary>Whether nearly every word of the script shows its vowel, so that one without is seldom a word.</summary>
    private bool NeedsWrittenVowel { get; init; }

    /// <summary>A to Z and the letters that the language does not fold onto them.</summary>
    public static Alphabet Latin(string ownVowels = "", string ownConsonants = "") =>
        new(Range('A', 'Z') + ownVowels + ownConsonants, "AEIOUY" + ownVowels);

    /// <summary>The word as a wheel spells it, or null when no wheel can.</summary>
    public string? Spell(string word)
    {
        if (word.Length > MostKeys)
        {
            return null;
        }

        var spelling = new StringBuilder();
        foreach (char letter in word.ToUpperInvariant())
        {
            spelling.Append(keys.Contains(letter) ? letter.ToString() : Fold(letter));
        }

        string spelled = spelling.ToString();
        bool fits = spelled.Length >= ShortestWord && spelled.Length <= MostKeys;
        return fits && spelled.All(keys.Contains) ? spelled : null;
    }

    /// <summary>False for what can only be an abbreviation. Always true in the scripts that need no vowel letter.</summary>
    public bool IsPronounceable(string spelled) => vowels.Length == 0 || spelled.Any(vowels.Contains);

    /// <summary>
    /// Whether a Thai word is written without a vowel: no vowel sign, no doubled ร, no อ after its first letter and
    /// no ว between consonants, where those letters carry the vowel (รอ, สวน). Such a word reads with a bare short o,
    /// as in คน and รถ, and few are words. False in every other script.
    /// </summary>
    public bool WritesNoVowel(string word)
    {
        if (!NeedsWrittenVowel || word.Any(ThaiVowels.Contains) || word.Contains("รร"))
        {
            return false;
        }

        for (int at = 1; at < word.Length; at++)
        {
            bool carriesVowel = word[at] == 'อ' || (word[at] == 'ว' && at + 1 < word.Length && IsThaiConsonant(word[at + 1]));
            if (carriesVowel)
            {
                return false;
            }
        }

        return true;

        static bool IsThaiConsonant(char letter) => letter is >= 'ก' and <= 'ฮ';
    }

    private static string Fold(char letter) => letter switch
    {
        'ß' => "SS",
        'Œ' => "OE",
        'Æ' => "AE",
        >= 'ァ' and <= 'ン' => ((char)(letter - 'ァ' + 'ぁ')).ToString(),
        _ when Accented.Contains(letter) => Unaccented[Accented.IndexOf(letter)].ToString(),
        _ => letter.ToString(),
    };

    private static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));
}
