namespace Marrowleaf.Game;

// The gate of the daily challenge and its change of day.
public sealed partial class NewCelue
{
    public const int LevelsToUnlockDaily = 32;

    /// <summary>Progress has just been restored from the cloud, so the next check holds the announcement back once.</summary>
    public static bool fbFlag { get; set; }

    /// <summary>Switches the daily challenge on or off and moves it on to today. True only as it is unlocked.</summary>
    public static bool IsDailychallenge()
    {
        if (!ShareClass.isDailyGame52Vs43)
        {
            ShareClass.DailyGame = false;
            return false;
        }

        if (!ShareClass.isDailyCountry())
        {
            return false;
        }

        var wasUnlocked = Prefs.Has(ShareClass.DAILYDATE);
        if (fbFlag && !wasUnlocked)
        {
            fbFlag = false;
            return false;
        }

        if (Bucket >= single.Strategies.DailyChallenge_enable)
        {
            return false;
        }

        if (FinishedLevels < LevelsToUnlockDaily)
        {
            ShareClass.DailyGame = false;
            return false;
        }

        if (!wasUnlocked)
        {
            UnlockDaily();
            return true;
        }

        // A damaged date counts as long ago, which starts a fresh day. So does one far ahead of the clock.
        var lastDay = StoredDate.Read(ShareClass.DAILYDATE) ?? DateTime.UnixEpoch;
        var isFarAhead = StoredDate.IsFarAhead(lastDay);
        if (isFarAhead)
        {
            Log.Error($"The daily challenge's last day, {lastDay:yyyy-MM-dd}, lies long after today; today starts afresh.");
        }

        if (lastDay < Clock.Today || isFarAhead)
        {
            RollDailyOver(lastDay);
        }

        ShareClass.DailyGame = true;
        return false;
    }

    private static void UnlockDaily()
    {
        StoredDate.Write(ShareClass.DAILYDATE, Clock.Today);
        ShareClass.DailyGame = true;
        if (!HuaKuangYd.IsOpen())
        {
            DailyOpen.Open();
        }
    }

    private static void RollDailyOver(DateTime lastDay)
    {
        StoredDate.Write(ShareClass.DAILYDATE, Clock.Today);
        var wasPlayed = Prefs.Has(ShareClass.DAILYDATELEVEL) || Prefs.Has(ShareClass.DAILYFINISHW);
        if (wasPlayed)
        {
            Prefs.CountUp(ShareClass.DAILYLEVEL);
        }

        Prefs.Delete(ShareClass.DAILYDATELEVEL);
        Prefs.Delete(ShareClass.DAILYFINISHW);
        Prefs.Delete(GameScene.AnswersKey(ShareClass.DAILYFINISHW));
        Prefs.Delete(ShareClass.DAILYBONUSW);
        DailySave.init();
        if (DailySave.PreviousDay(lastDay) != DailySave.NoDayRecord)
        {
            Prefs.Delete(ShareClass.DAILYHINT);
        }

        Prefs.SetInt("dailybtnclick", 0);
        Prefs.SetInt("De_dailybtnclick", 0);
    }
}
