namespace Marrowleaf.Game;

/// <summary>Reports on play to analytics, and to the test mode's log.</summary>
public static class StasticsReporter
{
    // The steps of a rewarded video, for reportVideo.
    public const int VideoRequested = 0;
    public const int VideoRewarded = 1;
    public const int VideoClicked = 2;

    private const int LevelsPerGroup = 95;

    /// <summary>The suffixes of the three English word sets' level files.</summary>
    public static readonly string[] Wordtestarr = ["S", "B", "M"];

    /// <summary>Notes a step of a rewarded video. Only rewards are counted, and only in the free-video test.</summary>
    public static void reportVideo(int type)
    {
        if (type == VideoRewarded && Prefs.Has(PolicyKeys.VideoGroup))
        {
            Prefs.CountUp(chelue.ReportedVideosKey);
        }
    }

    /// <summary>A normal level, counted from 1, was completed.</summary>
    public static void NormalLevelPassedLanguageGroupReport(int level) => ReportLevel("NormalLevelPassed", level);

    /// <summary>A crossword level, counted from 1, was completed.</summary>
    public static void CrossLevelPassedLanguageGroupReport(int level) => ReportLevel("CrosslLevelPassed", level);

    public static void ChangeThemeReport(int theme) => Report("ChangeTheme", theme, logLabel: "theme:");

    public static void ChangeLineReport() => Report("LineStyleChoose", ShareClass.Line, logLabel: "which:");

    /// <summary>In test mode, makes up a tracking consent and reports it.</summary>
    public static void IDFAStateReport()
    {
        if (ShareClass.TestMode)
        {
            IDFAPanel.IDFAState = Rng.Range(-1, 2);
            Report("GotIDFA", IDFAPanel.IDFAState);
        }
    }

    /// <summary>In test mode, makes up a system version and reports it.</summary>
    public static void IDFASplashReport()
    {
        if (ShareClass.TestMode)
        {
            ShareClass.IOSVersion = Rng.Range(13, 15);
            Report("IOSVersion", ShareClass.IOSVersion);
        }
    }

    private static void ReportLevel(string logName, int level)
    {
        var group = $"group{level / LevelsPerGroup}";
        FlurryManager.FirebaseLog("ss", group, level);
        testEvent.Gaevent($"{logName}_{ShareClass.Getlanguage}:{group}:{level}");
    }

    private static void Report(string name, int value, string logLabel = "")
    {
        FlurryManager.FirebaseLog(name, FlurryManager.TypeParameter, value);
        testEvent.Gaevent($"{name}:{logLabel}{value}");
    }
}
