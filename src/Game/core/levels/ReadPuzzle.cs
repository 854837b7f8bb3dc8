using System.Text.Json;

namespace Marrowleaf.Game;

/// <summary>The level data of the current language, and the words of the level that is being set up.</summary>
public static class ReadPuzzle
{
    /// <summary>Stands for the stored language in <see cref="initLanguage"/>.</summary>
    public const int SavedLanguage = -1;

    /// <summary>1 for players who get the Indian English word lists.</summary>
    public const string IndiaWordsKey = "india5_4hareoreasyword";

    private const char FieldSeparator = '-';

    /// <summary>One line for each level: its letters, a dash, and its answers separated by semicolons.</summary>
    public static string[] levelword { get; private set; } = [];

    /// <summary>The line of the selected level.</summary>
    public static string puzzleW { get; private set; } = "";

    /// <summary>The selected level's bonus words, separated by semicolons; null when it has none.</summary>
    public static string? moreW { get; private set; }

    /// <summary>The selected level's special word; null when it has none.</summary>
    public static string? sW { get; private set; }

    /// <summary>Bonus words by a level's letters.</summary>
    public static Dictionary<string, string> eDic { get; } = [];

    /// <summary>The special word by a level's letters.</summary>
    public static Dictionary<string, string> sDic { get; } = [];

    /// <summary>The daily levels of the last language loaded that has any.</summary>
    public static LevelBean[] dailyleve { get; private set; } = [];

    /// <summary>Bonus words by a daily level's letters.</summary>
    public static Dictionary<string, string> dailyDic { get; } = [];

    /// <summary>The German crossword levels.</summary>
    public static LevelBean[] crosslevel { get; private set; } = [];

    /// <summary>Bonus words by a crossword level's letters.</summary>
    public static Dictionary<string, string> CrossDic { get; } = [];

    /// <summary>The special word by a crossword level's letters.</summary>
    public static Dictionary<string, string> Cross_sDic { get; } = [];

    /// <summary>Loads the stored language at start-up, and with it the sign-in box and the word meanings.</summary>
    public static void init()
    {
        initLanguage(SavedLanguage);
        Daily.isdadly();
        DictionaryValue.init();
    }

    /// <summary>Loads the level data of language <paramref name="n"/>, which the caller has made the current one.</summary>
    public static void initLanguage(int n)
    {
        if (n == SavedLanguage)
        {
            ShareClass.languageNow = Prefs.GetInt(ShareClass.LanguageKey);
            n = ShareClass.languenow;
            tongbujdu();
        }

        eDic.Clear();
        sDic.Clear();
        if (n == Edition.English)
        {
            initEnglish();
        }
        else
        {
            initOther(n);
        }
    }

    /// <summary>Brings the current level and the finished-level count in line with each other.</summary>
    public static void tongbujdu()
    {
        var finished = Prefs.GetInt(ShareClass.FINISHNUM);
        if (Prefs.Get(ShareClass.NOWL) is not int current)
        {
            Prefs.SetInt(ShareClass.NOWL, finished);
        }
        else if (finished < current)
        {
            Prefs.SetInt(ShareClass.FINISHNUM, current);
        }
    }

    public static void initEnglish()
    {
        DailyChallengeInit();
        DailySave.init();
        if (Prefs.GetInt(PolicyKeys.WordSet) is 1 or 2)
        {
            EnglishOtherSlect();
        }
        else if (Prefs.GetInt(IndiaWordsKey) == 1)
        {
            ReadEnglish("India_Levels", "India_B", "India_S");
        }
        else
        {
            ReadEnglish("level words", "extra words", "Special words");
        }
    }

    /// <summary>Loads the English lists of the player's group in the word-list test.</summary>
    public static void EnglishOtherSlect()
    {
        var list = StasticsReporter.Wordtestarr[Prefs.GetInt(PolicyKeys.WordSet)];
        ReadEnglish(list, list + "_B", list + "_S");
    }

    /// <summary>Loads a language other than English, whose one level file also holds its special and bonus words.</summary>
    public static void initOther(int n)
    {
        if (ShareClass.isDailyCountry(n))
        {
            DailyChallengeInit();
            DailySave.init();
        }

        if (n == Edition.German)
        {
            GermanCrossInit();
        }

        levelword = [.. ReadLines(GetCountryFilePath("Level") + "wordlevels").Select(TakeLevelLine)];
    }

    public static void DailyChallengeInit()
    {
        var files = GetCountryFilePath("Daily");
        dailyDic.Clear();
        dailyleve = ReadGrids(files + "levels");
        ReadWords(files + "bonus_word", dailyDic);
    }

    /// <summary>Loads the crossword mode's files, once per process.</summary>
    public static void GermanCrossInit()
    {
        if (CrossDic.Count > 0)
        {
            return;
        }

        var files = GetCountryFilePath("Cross");
        crosslevel = ReadGrids(files + "levels");
        ReadWords(files + "bonus_word", CrossDic);
        ReadWords(files + "special_word", Cross_sDic);
    }

    /// <summary>How the paths of the current language's files in a folder begin: "Level/de_".</summary>
    public static string GetCountryFilePath(string dir) => $"{dir}/{Edition.All[ShareClass.languenow].FileCode}_";

    /// <summary>
    /// Selects a normal level. False when its file could not be read or its line holds no answers; the selection is
    /// then empty.
    /// </summary>
    public static bool readGuan(int guan)
    {
        var line = levelword.ElementAtOrDefault(guan) ?? "";
        var readable = IsLevelLine(line);
        puzzleW = readable ? line : "";
        var letters = LettersOf(puzzleW);
        moreW = eDic.GetValueOrDefault(letters);
        sW = sDic.GetValueOrDefault(letters);
        return readable;
    }

    /// <summary>
    /// Whether the level of the mode in play can be played, so that a screen can check it before loading the board.
    /// Selects nothing.
    /// </summary>
    public static bool CanPlay(int n) => ShareClass.isDayGame || ShareClass.isCrossGame
        ? HasGrid(n)
        : IsLevelLine(levelword.ElementAtOrDefault(n) ?? "");

    /// <summary>Whether a line of <see cref="levelword"/> holds ring letters and answers.</summary>
    private static bool IsLevelLine(string line) => line.Split(FieldSeparator) is [{ Length: > 0 }, { Length: > 0 }, ..];

    /// <summary>Whether the daily or crossword level of the mode in play was read, with words to find.</summary>
    public static bool HasGrid(int n) =>
        (ShareClass.isCrossGame ? crosslevel : dailyleve).ElementAtOrDefault(n) is { PuzzleItems.Length: > 0 };

    /// <summary>Selects the special word of a crossword level.</summary>
    public static void readCrossGuan(int guan) =>
        sW = crosslevel.ElementAtOrDefault(guan) is { } level ? Cross_sDic.GetValueOrDefault(level.words) : null;

    /// <summary>Selects the bonus words of the daily level with these letters.</summary>
    public static void readDailybonus(string letters) => moreW = dailyDic.GetValueOrDefault(letters);

    /// <summary>Selects the bonus words of the crossword level with these letters.</summary>
    public static void readCrossbonus(string letters) => moreW = CrossDic.GetValueOrDefault(letters);

    public static LevelBean GetdailyLevel(int n) => dailyleve[n];

    public static LevelBean GetGermanCrossLevel(int n) => crosslevel[n];

    /// <summary>The ring letters of a line of <see cref="levelword"/>.</summary>
    public static string LettersOf(string levelLine) => levelLine.Split(FieldSeparator, 2)[0];

    /// <summary>Files a four-field line's special and bonus words under its letters, and returns its first two fields.</summary>
    public static string TakeLevelLine(string line)
    {
        var fields = line.Split(FieldSeparator);
        var (letters, special, bonus) = (fields[0], fields.ElementAtOrDefault(2), fields.ElementAtOrDefault(3));
        var repeatsLetters = !string.IsNullOrEmpty(special) && !sDic.TryAdd(letters, special);
        if (!repeatsLetters && !string.IsNullOrEmpty(bonus))
        {
            eDic.TryAdd(letters, bonus);
        }

        return letters + FieldSeparator + fields.ElementAtOrDefault(1);
    }

    internal static string[] SplitLines(string text) => text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static string[] ReadLines(string path) => SplitLines(Generalfunction.readZipTxt(path));

    private static void ReadEnglish(string levels, string bonusWords, string specialWords)
    {
        const string Folder = "English/";

        levelword = ReadLines(Folder + levels);
        ReadWords(Folder + bonusWords, eDic);
        ReadWords(Folder + specialWords, sDic);
    }

    private static void ReadWords(string path, Dictionary<string, string> wordsByLetters)
    {
        foreach (var line in ReadLines(path))
        {
            if (line.Split(FieldSeparator) is [var letters, var words, ..])
            {
                wordsByLetters.TryAdd(letters, words);
            }
        }
    }

    private static LevelBean[] ReadGrids(string path)
    {
        var text = Generalfunction.readZipTxt(path);
        try
        {
            return text.Length == 0 ? [] : JsonSerializer.Deserialize<dailyJson>($"{{\"item\":{text}}}")?.item?.LevelItems ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error($"{path} holds no levels: {failure.Message}");
            return [];
        }
    }
}
