namespace Marrowleaf.Game;

/// <summary>The level-complete popup: it presents and pays what the level earned, and leads on to the next one.</summary>
public abstract partial class finishparent : tanchuang
{
    public const string Name = "finishpanl";

    /// <summary>On the day of install, the sign-in box waits for this many finished levels.</summary>
    private const int LevelsBeforeFirstSignIn = 4;

    /// <summary>The finished level was completed for the first time.</summary>
    public static bool levelCflag { get; set; }

    /// <summary>The finished level was the last of its chapter.</summary>
    public static bool pageFflag { get; set; }

    /// <summary>The popup that started last.</summary>
    public static finishparent? Instence { get => field.IfAlive(); private set; }

    /// <summary>Next may be pressed.</summary>
    public bool nextflag { get; private set; }

    /// <summary>The ribbon behind the title.</summary>
    public Image titlebj { get; set; } = null!;

    /// <summary>The ribbons of a level and of a chapter's end.</summary>
    public Sprite[] titlebjSpr { get; set; } = [];

    public Image title { get; set; } = null!;

    /// <summary>The label of the Next button that stands alone.</summary>
    public Text nextT { get; set; } = null!;

    /// <summary>Opens the level's words with their meanings.</summary>
    public Node? LevelDictionaryButton { get; set; }

    public static void Open() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Sets up the texts and pictures. An override runs it too.</summary>
    public virtual void sucaction()
    {
        AD.ad?.pauseType = 0;
        if (ShareClass.guan + 1 == ShareClass.Guannum)
        {
            pageFflag = false;
        }

        initNum();
        Treeimage.Sprite = suye.Growsprite();
        Overlay.Dim(Overlay.UsualAlpha);

        var endsChapter = levelCflag && pageFflag;
        titlebj.Sprite = titlebjSpr[endsChapter ? 1 : 0];
        title.Sprite = MySprite.GetLanguesprite(FinishSprites.TitleName(endsChapter, ShareClass.languenow));
        nextT.Value = Strings.Get(endsChapter ? "Chapter" : "Next");
    }

    /// <summary>Goes on to the next level, or to the home screen after the last.</summary>
    public void next()
    {
        if (!nextflag)
        {
            return;
        }

        nextflag = false;
        PlaySound.Click();
        if (ShareClass.guan < Prefs.GetInt(ShareClass.FINISHNUM))
        {
            ShareClass.guan++;
        }

        scjinbi.single?.AddFast();
        if (ShareClass.guan >= ShareClass.Guannum)
        {
            PreLoading.instance.loadScene(HomeControl.SceneName);
            return;
        }

        if (!ReadPuzzle.CanPlay(ShareClass.guan))
        {
            GameScene.LeaveUnreadableLevel(ShareClass.guan, "Next");
            return;
        }

        HideEffects();
        LevelDictionaryButton?.Active = false;
        backAction(this, 0);
    }

    public override void tyback() => next();

    public override void callback()
    {
        Overlay.Dim(Overlay.UsualAlpha);
        ShareEvent.zhepanlset(false);
        GameScene.single?.sucClear();
        if (IsSignInDue())
        {
            Daily.Open();
        }

        levelCflag = pageFflag = false;
    }

    /// <summary>Opens the list of the level's words with their meanings.</summary>
    public void ShowFinishDictinaryList()
    {
        PlaySound.Click();
        scjinbi.single?.AddFast();
        HideEffects();
        LevelDictionaryPanel.Open();
    }

    /// <summary>That list has closed: the quieter effects come back.</summary>
    public void ShowDownFinishPs()
    {
        DownFinishPs?.Active = true;
        tongguanlizi?.Active = !growc;
        LevelDictionaryButton?.Active = true;
    }

    // Levels can be finished without this popup, by a skip or in the cloud, so the model may be out of date.
    protected override void OnCreated() => suye.Reload(heldBack: levelCflag ? suye.LeavesForLevel(ShareClass.guan) : 0);

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnStarted()
    {
        Instence = this;
        GameScene.single?.ep.ForgetFound();
        ShareEvent.RewardVideoEvent.Subscribe(this, bonusVideoSuccess);
        LevelcoinNum.Value = $"+{LevelVideoCoins}";
        sucaction();
        StartRoutine(Present());
        RewardBtnAnimPlay(PopSeconds);
    }

    private static bool IsSignInDue() => Daily.dailytype >= 1
        && !ishaveNowPopup()
        && !rate.willrate
        && !ShareClass.isCrossGame
        && (chelue.dayanz() != 0 || Prefs.GetInt(ShareClass.FINISHNUM) >= LevelsBeforeFirstSignIn);
}
