namespace Marrowleaf.Game;

/// <summary>Reports on play to analytics.</summary>
public static class StasticsReporter
{
    /// <summary>A report of test mode.</summary>
    public static void IDFAStateReport()
    {
    }

    /// <summary>A report of test mode.</summary>
    public static void IDFASplashReport()
    {
    }

    public static void reportVideo(int type) { }

    public static void NormalLevelPassedLanguageGroupReport(int level) { }
}
