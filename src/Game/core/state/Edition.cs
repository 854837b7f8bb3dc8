namespace Marrowleaf.Game;

/// <summary>One of the game's 17 language editions.</summary>
/// <param name="Name">The name of its folders of strings and chapters.</param>
/// <param name="OwnName">What its speakers call it.</param>
/// <param name="FileCode">What the names of its level files start with.</param>
/// <param name="Levels">How many levels it has; for English, the most it can have.</param>
/// <param name="SampleWord">The word spelled on the preview cards.</param>
/// <param name="ChapterFile">The file of page and pack titles in its folder.</param>
/// <param name="SystemLanguages">The ISO codes of the system languages that select it on a first run.</param>
public sealed record Edition(
    string Name, string OwnName, string FileCode, int Levels, string SampleWord, string ChapterFile,
    params string[] SystemLanguages)
{
    public const int English = 0;
    public const int German = 1;
    public const int French = 2;
    public const int Italian = 3;
    public const int Spanish = 4;
    public const int Dutch = 5;
    public const int Portuguese = 7;
    public const int Hungarian = 10;
    public const int Japanese = 14;
    public const int Russian = 15;
    public const int Thai = 16;

    /// <summary>By language index. The index is stored in saves, so the order never changes.</summary>
    public static readonly IReadOnlyList<Edition> All =
    [
        new("English", "English", "en", 3395, "WORD", "English_chapter", "en"),
        new("German", "Deutsch", "de", 1985, "WORT", "de_chapters", "de"),
        new("French", "Français", "fr", 1745, "MOTS", "fr_chapters", "fr"),
        new("Italy", "Italiano", "it", 995, "PAROLA", "it_chapters", "it"),
        new("Spain", "Español", "es", 1445, "PALABRA", "es_chapters", "es"),
        new("Holland", "Nederlands", "nl", 995, "WOORD", "nl_chapters", "nl"),
        new("Denmark", "Dansk", "da", 995, "ORD", "dk_chapters", "da"),
        new("Portuguesa", "Português", "pt", 1475, "PALAVRA", "po_chapters", "pt"),
        new("Polish", "Polski", "pl", 875, "SŁOWO", "pol_chapters", "pl"),
        new("Svenska", "Svenska", "se", 935, "ORD", "se_chapters", "sv"),
        new("Hungary", "Magyar", "hu", 995, "SZÓ", "hu_chapters", "hu"),
        new("Czech", "Čeština", "cs", 995, "SLOVO", "cs_chapters", "cs"),
        new("Norge", "Norsk", "no", 935, "ORD", "no_chapters", "no", "nb", "nn"),
        new("Finland", "Suomi", "fi", 935, "SANA", "fi_chapters", "fi"),
        new("Japanese", "日本語", "jp", 1325, "ことば", "jp_chapters", "ja"),
        // Only the second letter is Cyrillic: the others go by their Latin look-alikes, as the letter pictures do.
        new("Russian", "Русский", "ru", 485, "CЛOBO", "ru_chapters", "ru"),
        new("Thailand", "ไทย", "th", 635, "เกม", "th_chapters", "th"),
    ];

    public static bool Exists(int index) => index >= 0 && index < All.Count;

    /// <summary>The index of the edition for a system language; English where there is none.</summary>
    public static int ForSystemLanguage(string isoCode) =>
        Enumerable.Range(0, All.Count).FirstOrDefault(index => All[index].SystemLanguages.Contains(isoCode), English);
}
