/*
 * Judges Finnish words through the native libvoikko library. The constructor obtains one native
 * handle, which every later check reuses. SpelledBy generates the arrangements of the letters and
 * passes those that are long enough to Knows, which looks up word classes only after the spelling
 * check succeeds.
 */
using System.Runtime.InteropServices;

namespace Marrowleaf.Content.Words.Sources;

/// <summary>
/// The Finnish spelling checker. Finnish has too many forms to list, so every arrangement of a wheel is put to it instead.
/// </summary>
internal sealed class Voikko : ILexicon
{
    private const string Library = "libvoikko.so.1";
    private const int ShortestWord = 3;

    /// <summary>The word classes of abbreviations, prefixes, first names, surnames, place names and other names.</summary>
    private static readonly string[] NotWords = ["lyhenne", "etuliite", "etunimi", "sukunimi", "paikannimi", "nimi"];

    private readonly nint checker;

    public Voikko()
    {
        checker = voikkoInit(out nint error, "fi", 0);
        if (checker == 0)
        {
            throw new IOException($"The Finnish checker did not start: {Marshal.PtrToStringUTF8(error)}");
        }
    }

    /// <summary>
    /// One reading outside NotWords is enough, so a word that is both a surname and a common noun
    /// passes. A word with no analyses fails.
    /// </summary>
    public bool Knows(string word)
    {
        string written = word.ToLowerInvariant();
        return voikkoSpellCstr(checker, written) == 1 && WordClasses(written).Except(NotWords).Any();
    }

    public IEnumerable<string> SpelledBy(string letters) =>
        Arrangements("", letters).Where(word => word.Length >= ShortestWord && Knows(word));

    /// <summary>
    /// Depth-first: yields start, then extends it by each distinct letter left. Taking distinct
    /// letters avoids duplicates: "aab" gives nine strings, the empty one included, of which only
    /// aab, aba and baa have three letters.
    /// </summary>
    private static IEnumerable<string> Arrangements(string start, string letters) =>
        letters.Distinct()
            .SelectMany(letter => Arrangements(start + letter, letters.Remove(letters.IndexOf(letter), 1)))
            .Prepend(start);

    private List<string?> WordClasses(string word)
    {
        var classes = new List<string?>();
        nint analyses = voikkoAnalyzeWordCstr(checker, word);
        // The result is an array of pointers ended by a null one, so the step is one pointer's
        // size.
        for (nint next = analyses; Marshal.ReadIntPtr(next) != 0; next += nint.Size)
        {
            nint value = voikko_mor_analysis_value_cstr(Marshal.ReadIntPtr(next), "CLASS");
            // Copies the text into a managed string before the native value is freed.
            classes.Add(Marshal.PtrToStringUTF8(value));
            voikko_free_mor_analysis_value_cstr(value);
        }

        voikko_free_mor_analysis(analyses);
        return classes;
    }

    [DllImport(Library)]
    private static extern nint voikkoInit(out nint error, [MarshalAs(UnmanagedType.LPUTF8Str)] string language, nint path);

    [DllImport(Library)]
    private static extern int voikkoSpellCstr(nint checker, [MarshalAs(UnmanagedType.LPUTF8Str)] string word);

    [DllImport(Library)]
    private static extern nint voikkoAnalyzeWordCstr(nint checker, [MarshalAs(UnmanagedType.LPUTF8Str)] string word);

    [DllImport(Library)]
    private static extern nint voikko_mor_analysis_value_cstr(nint analysis, [MarshalAs(UnmanagedType.LPUTF8Str)] string key);

    [DllImport(Library)]
    private static extern void voikko_free_mor_analysis_value_cstr(nint value);

    [DllImport(Library)]
    private static extern void voikko_free_mor_analysis(nint analyses);
}
