namespace Marrowleaf.Game;

/// <summary>The calendar screen: a month at a time with its rewards, today's stars and the way into today's stages.</summary>
public sealed class DailyControl : Component
{
    public const string ThemeScene = "DailySence";
    public const string ClassicScene = "OldDailySence";

    private const float PageY = 165;

    /// <summary>The height at which the reward panels stand.</summary>
    private const float ry = -430;

    private const float ShortestSlide = 1100;
    private const float SlideSeconds = 1;
    private const float RewardsLag = 0.1f;

    /// <summary>The month pages: the one on show and, after the first slide, the other.</summary>
    private readonly List<CalendarPanl> Carr = [];

    /// <summary>The reward panels, likewise.</summary>
    private readonly List<DailyReward> Rarr = [];

    /// <summary>The stars won since the calendar last showed them.</summary>
    public static int getxingnum { get; set; }

    /// <summary>This calendar lies hidden on the theme home, and only <see cref="Upsset"/> sets it up.</summary>
    public bool isStartDailyContrl { get; set; }

    /// <summary>The screen's dimming overlay.</summary>
    public Node zhepanl { get; set; } = null!;

    /// <summary>The arrows to the previous and the next month.</summary>
    public Button[] lastAndnextbtn { get; set; } = [];

    /// <summary>The template of a month page.</summary>
    public required Func<CalendarPanl> CalendarP { get; init; }

    /// <summary>The template of a reward panel.</summary>
    public required Func<DailyReward> RewardP { get; init; }

    /// <summary>The parent of the pages and the reward panels.</summary>
    public required Node panel { get; init; }

    /// <summary>The year, which shows only when it is not this one.</summary>
    public required Text yeart { get; init; }

    public required Text monthText { get; init; }

    /// <summary>The play button's label, whose parent is the button.</summary>
    public required Text playtext { get; init; }

    /// <summary>The line about today, whose parent is the play panel.</summary>
    public required Text playtishi { get; init; }

    /// <summary>Today's three stars.</summary>
    public required Image[] xing { get; init; }

    public Node helpbtn { get; set; } = null!;

    /// <summary>The glow of the arrow that leads to an unclaimed reward.</summary>
    public required GlowPulses arrowGlow { get; init; }

    /// <summary>The calendar scene of the current look.</summary>
    public static string SceneName => ShareClass.IsClassic ? ClassicScene : ThemeScene;

    /// <summary>The calendar on show is the one that lies on the theme home.</summary>
    public static bool IsOnHome => Stage.Current.Scenes.ActiveName == HomeControl.ThemeScene;

    /// <summary>How far a page slides.</summary>
    private static float movex => Math.Max(ShortestSlide, GameMatch.canvasSize.X);

    public static void Load() => PreLoading.instance.loadScene(SceneName);

    /// <summary>A test tool: opens the calendar that lies on the theme home, in place, once the challenge is unlocked.</summary>
    public void Upsset()
    {
        if (!ShareClass.isDailyCountry() || Prefs.GetInt(ShareClass.FINISHNUM) < NewCelue.LevelsToUnlockDaily)
        {
            return;
        }

        // The home gives up the back key and its coin counter. Every way out of the calendar loads a scene.
        Theme_start.single?.Enabled = false;
        Node.Shown().Holding(scjinbi.single);
        SetUp();
    }

    /// <summary>An arrow was pressed: -1 for the previous month, 1 for the next.</summary>
    public void monthbtn(int n)
    {
        var canGoOn = DailySave.MoveMonth(n, true);
        var year = DailySave.GetCurrent.x;
        yeart.Shown(year != DailySave.Getnow.x).Value = $"{year}";
        monthText.Value = DailySave.monthStr();
        if (n == 0)
        {
            Creat(CalendarP, PageY, Carr).init();
            Creat(RewardP, ry, Rarr).init(monthText.Value);
        }
        else
        {
            PlaySound.Click();
            moveAction(-n, monthText.Value);
            Arrow(-n).Interactable = true;
            Arrow(n).Interactable = canGoOn;
        }

        initPlay();
        haveCoinMonth();
    }

    /// <summary>Plays today's next stage, or leads home when all are won.</summary>
    public void play()
    {
        if (DailySave.GetDayNow().xing == DayBean.MostStars)
        {
            backbtn();
            return;
        }

        PlaySound.Click();
        ShareClass.isDayGame = true;
        if (LevelUnreadable.Stops(DailyGame.TodaysLevel(DailySave.GetDayNow().xing)))
        {
            ShareClass.isDayGame = false;
            return;
        }

        PreLoading.instance.loadScene(BoardScenes.Current);
    }

    public void Help()
    {
        PlaySound.Click();
        dailyHp.Open();
    }

    public void backbtn()
    {
        PlaySound.Click();
        PreLoading.instance.loadScene(HomeControl.SceneName);
    }

    protected override void OnStarted()
    {
        if (!isStartDailyContrl)
        {
            SetUp();
        }
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Back))
        {
            tanchuang.RouteBackKey(backbtn);
        }
    }

    protected override void OnDisabled()
    {
        if (IsOnHome)
        {
            DailySave.Save();
        }
    }

    protected override void OnDestroyed()
    {
        DailyReward.CoinGetfun = null;
        DailySave.Save();
    }

    /// <summary>Slides the page on show out to <paramref name="x"/> and the other one in, and swaps their places.</summary>
    private static Tween move<T>(List<T> pages, float x, float delay) where T : Component
    {
        pages.Reverse();
        var (incoming, outgoing) = (pages[0].Node, pages[1].Node);

        // The calendar has moved on, so the old month's reward must not be claimed on its way out.
        (incoming.IgnoresPointer, outgoing.IgnoresPointer) = (false, true);
        outgoing.TweenX(x, SlideSeconds).Eased(Ease.OutBack).Delayed(delay).OnComplete(() => outgoing.Hidden());
        return incoming.Shown().At(-x, incoming.Position.Y).TweenX(0, SlideSeconds).Eased(Ease.OutBack).Delayed(delay);
    }

    /// <summary>Pops a new star in, as the <paramref name="t"/>-th of them.</summary>
    private static void xingaction(Image star, int t) => new Sequence(star.Scaled(0))
        .AppendInterval(0.1f + 0.3f * t)
        .Append(star.TweenScale(2, 0.3f))
        .Append(star.TweenScale(1, 0.2f));

    private void SetUp()
    {
        ShareClass.zhepanl = zhepanl;
        Prefs.SetInt(ShareClass.DAILYBTNCLICK, 1);
        Arrow(-1).Interactable = DailySave.Getfirst != DailySave.Getnow;
        Arrow(1).Interactable = false;
        DailySave.resetCurrent();
        DailyReward.CoinGetfun = haveCoinMonth;
        monthbtn(0);
        ShareClass.isDayGame = false;
        ShareEvent.scjbChangeEvent.Subscribe(this, scjbchange);
        LevelUnreadable.Open();
    }

    private Button Arrow(int direction) => lastAndnextbtn[direction < 0 ? 0 : 1];

    /// <summary>The help button makes way while the coin counter is raised.</summary>
    private void scjbchange(bool flag) => helpbtn.Active = flag;

    private T Creat<T>(Func<T> template, float y, List<T> pages) where T : Component
    {
        pages.Add(panel.Adopt(template().At(0, y)));
        return pages[^1];
    }

    /// <summary>Brings the month now on show in: from the left for <paramref name="n"/> = 1, from the right for -1.</summary>
    private void moveAction(int n, string str)
    {
        foreach (var page in Carr.Concat<Component>(Rarr))
        {
            page.CompleteTweens();
        }

        if (Carr.Count == 1)
        {
            Creat(CalendarP, PageY, Carr);
            Creat(RewardP, ry, Rarr);
        }

        move(Carr, n * movex, 0);
        var slide = move(Rarr, n * movex, RewardsLag);
        Carr[0].init();
        Rarr[0].Slide = slide;
        Rarr[0].init(str);
    }

    /// <summary>Sets the play panel, which only the month of today has.</summary>
    private void initPlay()
    {
        var stars = DailySave.GetDayNow().xing;
        playtishi.Node.Parent!.Active = DailySave.ShowsThisMonth;
        if (!DailySave.ShowsThisMonth)
        {
            return;
        }

        var justFinished = stars == DayBean.MostStars && getxingnum > 0;
        var doneForToday = stars == DayBean.MostStars && !justFinished;
        playtext.Node.Parent!.Get<Button>()!.Interactable = !doneForToday;
        playtext.Value = Strings.Get(justFinished ? "DailyFinished" : "PLAY");
        playtishi.Value = doneForToday
            ? Strings.Get("DailyComeBack")
            : $"{Strings.Get("DAILY CHALLENGE")} - {stars}/{DayBean.MostStars}";

        foreach (var (index, star) in xing.Index())
        {
            star.Shown(index < stars);
        }

        foreach (var (turn, star) in xing.Take(stars).TakeLast(getxingnum).Index())
        {
            xingaction(star, turn);
        }

        getxingnum = 0;
    }

    /// <summary>Lets the arrow glow that leads to the earliest unclaimed reward.</summary>
    private void haveCoinMonth()
    {
        var direction = DailySave.getCoinmonth();
        if (direction == 0)
        {
            arrowGlow.Stop();
        }
        else
        {
            arrowGlow.Start(() => [Arrow(direction).Node.Parent!]);
        }
    }
}
