namespace Marrowleaf.Game;

/// <summary>The board of the daily challenge, which plays a day's three stages one after another.</summary>
public sealed class DailyGame : GridGame
{
    /// <summary>The daily list holds a hundred first stages, then a hundred second ones, then the third ones.</summary>
    private const int LevelsPerStage = 100;

    /// <summary>The day's place among the levels of a stage.</summary>
    private int dayLevel;

    /// <summary>The stage in play, which is the number of stages won today.</summary>
    private int num;

    /// <summary>The picture beside the title.</summary>
    public Node? dailyIm { get; init; }

    /// <summary>The index of the stage's level in the daily list.</summary>
    public int guan { get; private set; }

    protected override int LevelIndex => guan;

    /// <summary>The day's place among the levels of a stage, as stored.</summary>
    private static int TodaysPlace => Math.Max(0, Prefs.GetInt(ShareClass.DAILYLEVEL)) % LevelsPerStage;

    /// <summary>The index in the daily list of today's stage <paramref name="stage"/>, counted from 0.</summary>
    public static int TodaysLevel(int stage) => TodaysPlace + stage * LevelsPerStage;

    protected override LevelBean Level => ReadPuzzle.GetdailyLevel(guan);

    protected override string CountsBoughtKey => "buykeynumdaily4_8";

    /// <summary>The popup starts in the next frame, and so reads the count of stages that this leaves.</summary>
    public override void success(bool skip)
    {
        if (!skip)
        {
            startSuccesstor();
        }

        DailyControl.getxingnum++;
        Prefs.Delete(ShareClass.EWKEY);
        Prefs.SetInt(ShareClass.DAILYDATELEVEL, ++num);
    }

    public override void hintreport(int i, int j, int length) =>
        Prefs.CountUp(ShareClass.DAILYHINT);

    public override void jiluJINdu() => SaveProgress(ShareClass.DAILYFINISHW);

    /// <summary>There is no skipping a stage: this only reports the answers that the wheel cannot spell.</summary>
    public override void nextbtn()
    {
        foreach (var _ in vstr.Where(word => word.Length == 0 || !testcanf(word)))
        {
            testEvent.Gaevent($"error:{guan + 1}");
        }
    }

    protected override void wakeinit()
    {
        if (!ShareClass.isDayGame)
        {
            Enabled = false;
            return;
        }

        dailyIm?.Active = true;
        single = this;
        if (!Prefs.Has(ShareClass.DAILYHELP))
        {
            dailyHp.Open();
        }

        PreLoading.instance.ScenePreAdd(DailyPause.Name);
        PreLoading.instance.ScenePreAdd(dailyfinish.Name);
    }

    protected override void OnStarted()
    {
        dayLevel = TodaysPlace;
        num = DailySave.GetDayNow().xing;
        Prefs.SetInt(ShareClass.DAILYDATELEVEL, num);
        testEvent.Gaevent($"daily num:{num}");
        base.OnStarted();
    }

    protected override void ADfinish() => dailyfinish.Open();

    protected override bool initguanword()
    {
        guan = dayLevel + num * LevelsPerStage;
        title.Value = ShareClass.IsClassic
            ? Strings.Format("DailyStageTitle", num + 1)
            : $"{Strings.Get("Daily")} {num + 1}/{DayBean.MostStars}";
        if (!base.initguanword())
        {
            return false;
        }

        if (OffersMeanings)
        {
            BindMeaningTaps();
        }

        return true;
    }

    protected override void SelectBonusWords(string letters) => ReadPuzzle.readDailybonus(letters);

    protected override void initvf()
    {
        vfnum = 0;
        vstrF.Clear();
        RestoreStored(ShareClass.DAILYFINISHW);
    }

    private void BindMeaningTaps()
    {
        var wordsByCell = valuearr
            .SelectMany((cells, word) => cells.Select(cell => (cell, word)))
            .GroupBy(entry => entry.cell, entry => entry.word);
        foreach (var words in wordsByCell)
        {
            BindMeaningTap(words.Key, [.. words]);
        }
    }
}
