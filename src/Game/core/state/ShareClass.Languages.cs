namespace Marrowleaf.Game;

public static partial class ShareClass
{
    public const string LanguageKey = "language";

    /// <summary>Holds the number of English levels that the configuration has released.</summary>
    public const string ReleasedEnglishLevelsKey = "NewMaxEnglishLevels_5_9";

    private const int GermanCrosswordLevels = 695;

    /// <summary>The upper bound of the English level count.</summary>
    public static readonly int MaxEnglishLevel = Edition.All[Edition.English].Levels;

    /// <summary>The language names, by language index.</summary>
    public static readonly string[] languestr = [.. Edition.All.Select(edition => edition.Name)];

    /// <summary>The sample word of the preview cards, by language index.</summary>
    public static readonly string[] themeItemWord = [.. Edition.All.Select(edition => edition.SampleWord)];

    /// <summary>The languages that have the daily challenge.</summary>
    public static readonly List<int> dailyCountry = [0, 1, 2, 3, 4, 7];

    /// <summary>The index of the current language.</summary>
    public static int languenow { get; private set; }

    /// <summary>Switches the language of texts and pictures. Storing the choice and loading its levels is the caller's.</summary>
    public static int languageNow
    {
        get => languenow;
        set
        {
            languenow = Edition.Exists(value) ? value : Edition.English;
            Language.LanguageService.Instance.Language = new Language.LanguageInfo(Getlanguage);
            MySprite.initLangue();
            ShareEvent.changeEvent.Raise();
        }
    }

    public static bool IsEnglish => languenow == Edition.English;

    /// <summary>The name of the current language.</summary>
    public static string Getlanguage => languestr[languenow];

    /// <summary>The number of levels of the current language and mode.</summary>
    public static int Guannum => languenow switch
    {
        Edition.English => Math.Clamp(Prefs.GetInt(ReleasedEnglishLevelsKey), 0, MaxEnglishLevel),
        Edition.German when isCrossGame => GermanCrosswordLevels,
        _ => Edition.All[languenow].Levels,
    };

    /// <summary>The number of packs of the current language and mode.</summary>
    public static int Packnum => PackLayout.Current.PackCount(Guannum);

    /// <summary>Whether a language has the daily challenge.</summary>
    public static bool isDailyCountry(int n) => dailyCountry.Contains(n);

    /// <summary>Whether the current language has the daily challenge.</summary>
    public static bool isDailyCountry() => isDailyCountry(languenow);
}
