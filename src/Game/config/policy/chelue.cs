using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>Day bookkeeping: the days since the install, the resets of a new day and the limits on free videos.</summary>
public static class chelue
{
    /// <summary>The rewarded videos of any kind granted today, counted only in the free-video test.</summary>
    public const string ReportedVideosKey = "videoadswatchdaily5_0";

    /// <summary>The free-coin videos granted today.</summary>
    public const string FreeVideosTodayKey = "jilibofangnum";

    private const string LastResetDayKey = "drdata";

    /// <summary>The player is in the paying segment.</summary>
    public static bool usertype { get; set; }

    /// <summary>Coins for one free video.</summary>
    public static int freecoin { get; set; } = 20;

    /// <summary>Free videos allowed in a day.</summary>
    public static int freenumb { get; set; } = 12;

    /// <summary>Minutes to wait between free videos.</summary>
    public static int freetime { get; set; } = 60;

    /// <summary>Whole days since the install. A lost install date becomes today.</summary>
    public static int dayanz()
    {
        if (StoredDate.Read(GameData.InstallDateKey) is { } installed)
        {
            return (Clock.Now - installed).Days;
        }

        Prefs.SetString(GameData.InstallDateKey, Clock.Today.ToString(GameData.InstallDateFormat, CultureInfo.InvariantCulture));
        return 0;
    }

    /// <summary>Runs the resets of a new day unless they have run today.</summary>
    public static void teCelue()
    {
        if (!Prefs.Has(LastResetDayKey) || Prefs.GetInt(LastResetDayKey) != dayanz())
        {
            dayeach();
        }
    }

    /// <summary>The resets of a new day.</summary>
    public static void dayeach()
    {
        var today = dayanz();
        if (Prefs.GetInt(LastResetDayKey) < today - 1)
        {
            Prefs.Delete(box7day.StreakKey);
        }

        Prefs.SetInt(LastResetDayKey, today);
        if (Prefs.GetInt(ReportedVideosKey) != 0 && Prefs.Has(PolicyKeys.VideoGroup))
        {
            Prefs.SetInt(ReportedVideosKey, 0);
        }

        Prefs.SetInt(FreeVideosTodayKey, 0);
    }
}
