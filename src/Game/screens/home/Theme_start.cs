namespace Marrowleaf.Game;

/// <summary>The home screen of the theme looks.</summary>
public sealed partial class Theme_start : HomeControl
{
    private const float PreloadDelay = 0.2f;

    /// <summary>For this long after the launch the board may still be loading.</summary>
    private const float EarlyPlaySeconds = 10;

    private const float LoadingImageSeconds = 1;

    /// <summary>True from the start until the first refresh, which leaves the swipe guide to the intro.</summary>
    private bool isFisrtAni;

    /// <summary>False until the first refresh, which leaves showing the daily button to the intro.</summary>
    private bool firstshowDcbtn;

    /// <summary>The theme home on screen, or null.</summary>
    public static Theme_start? single { get => field.IfAlive(); private set; }

    /// <summary>The game has only just been launched, so play goes by way of the loading image.</summary>
    public static bool useLoadingImg { get; private set; } = true;

    public Node loadingImg { get; set; } = null!;

    /// <summary>Shows that the first tree is full.</summary>
    public Node sumax { get; set; } = null!;

    /// <summary>Shows that the second tree is full.</summary>
    public Node newsumax { get; set; } = null!;

    /// <summary>The leaves that the first tree has gathered toward its next stage.</summary>
    public ProgressBar leafBar { get; set; } = null!;

    /// <summary>The same for the second tree.</summary>
    public ProgressBar newLeafBar { get; set; } = null!;

    /// <summary>The count on <see cref="leafBar"/>.</summary>
    public Text sujdText => leafBar.Count;

    /// <summary>The count on <see cref="newLeafBar"/>.</summary>
    public Text newsujdText => newLeafBar.Count;

    /// <summary>The first tree's sign, in the current language.</summary>
    public Image treeimg { get; set; } = null!;

    /// <summary>The second tree's sign.</summary>
    public Image newtreeimg { get; set; } = null!;

    public Button playbtn { get; set; } = null!;

    /// <summary>The first tree's sparkles.</summary>
    public Particles liziPs { get; set; } = null!;

    /// <summary>The second tree's sparkles.</summary>
    public Particles newliziPs { get; set; } = null!;

    /// <summary>The title's sparkles.</summary>
    public Particles specialLiziPs { get; set; } = null!;

    /// <summary>The entry to the German crossword levels.</summary>
    public Node crossEntryBtn { get; set; } = null!;

    /// <summary>The second tree's page.</summary>
    public Node newTreePanel { get; set; } = null!;

    /// <summary>The strip of the two trees.</summary>
    public SidewaysScroll TreesScrollRect { get; set; } = null!;

    /// <summary>The strip's content.</summary>
    public Node TreesRect => TreesScrollRect.Content;

    public override void play()
    {
        PlaySound.Click();
        var allDone = OpenChaptersIfAllDone();
        if (!allDone && LevelUnreadable.Stops(GameScene.LevelToPlay))
        {
            ShareClass.isCrossGame = false;
            return;
        }

        if (useLoadingImg)
        {
            loadingImg.Active = true;
            liziPs.Node.Active = newliziPs.Node.Active = specialLiziPs.Node.Active = false;
        }

        if (allDone)
        {
            return;
        }

        if (useLoadingImg)
        {
            useLoadingImg = false;
            After(LoadingImageSeconds, EnterBoard);
        }
        else
        {
            EnterBoard();
        }
    }

    /// <summary>The crossword entry: plays the German crossword levels.</summary>
    public void playCross()
    {
        ShareClass.isCrossGame = true;
        play();
    }

    /// <summary>Plays the first of the English levels that were added last.</summary>
    public void playNewLevel()
    {
        Prefs.SetInt(ShareClass.NOWL, Prefs.GetInt(PolicyKeys.EnglishLevelsBeforeRaise));
        play();
    }

    /// <summary>Refreshes the screen for the current language.</summary>
    public void languageChange()
    {
        RefreshStrip();
        LoadChapterText();
        ShowLanguageSprites();
        SunumRefresh();
        Taskbtn?.Active = ShareClass.IsEnglish;
        RefreshDailyChallenge();
        crossEntryBtn.Active = ShareClass.languenow == Edition.German
            && Prefs.GetInt(ShareClass.CrossPlayInGermanUserType6_3) == 1
            && Prefs.GetInt(ShareClass.CrossPlayInGermanAfterLevel6_3) < Prefs.GetInt(ShareClass.FINISHNUM);
    }

    /// <summary>Opens the first of the home's popups that is due.</summary>
    public static void showShouyeTanchauang()
    {
        var isTaken = HuaKuangYd.IsOpen()
            || DailyOpen.DailyIsOpening
            || NewLevelsTanChuang.Open()
            || finishtishi.open()
            || tanchuang.ishaveNowPopup();
        if (!isTaken)
        {
            Discount.Isopen();
        }
    }

    public override void Discount_backevent()
    {
        if (!gengxpanl.gxts())
        {
            WeekendYd.open();
        }
    }

    public override void zhenpset(bool flag)
    {
        base.zhenpset(flag);
        if (!flag)
        {
            liziPs.Play();
            newliziPs.Play();
        }
    }

    /// <summary>A test tool: plays the sound effects.</summary>
    public static void testS() => PlaySound.Psound.testSound();

    protected override void OnCreated()
    {
        base.OnCreated();
        ShareEvent.changeEvent.Subscribe(this, languageChange);
    }

    protected override void OnStarted()
    {
        single = this;
        isFisrtAni = true;
        After(PreloadDelay, HoldBoard);
        StartIntro();
        languageChange();
        After(EarlyPlaySeconds, () => useLoadingImg = false);
        if (!gengxpanl.ForcedUpdate() && !SaveBlocked.Open() && !LevelUnreadable.Open() && !giftPanl.giftday())
        {
            showShouyeTanchauang();
        }
    }

    private static void ShowLeaves(ProgressBar bar, string? fullKey)
    {
        bar.Count.Value = fullKey is null ? $"{suye.lnum}/{suye.lznum}" : Strings.Get(fullKey);
        bar.Fill.FillAmount = fullKey is null ? (float)suye.lnum / suye.lznum : 1;
    }

    private void RefreshStrip()
    {
        newTreePanel.Active = reachMaxTree;
        ResetStrip(TreesScrollRect, TreesRect);
        if (reachMaxTree && !isFisrtAni)
        {
            // The intro has passed, and it only scales in what was there at the time.
            newTreePanel.Scaled(1);
            TTSRM.Enabled = true;
            HuaKuangYd.Open();
        }

        isFisrtAni = false;
    }

    private void ShowLanguageSprites()
    {
        var language = ShareClass.languenow;
        treeimg.Sprite = newtreeimg.Sprite = MySprite.GetLanguesprite(HomeSprites.SignName(language));
        playbtn.Face!.Sprite = MySprite.GetLanguesprite(HomeSprites.PlayName(language, pressed: false));
        playbtn.PressedSprite = playbtn.DisabledSprite = MySprite.GetLanguesprite(HomeSprites.PlayName(language, pressed: true));
    }

    /// <summary>Refreshes the trees and their leaf counts.</summary>
    private void SunumRefresh()
    {
        ShowTrees(sumax, newsumax);
        ShowLeaves(leafBar, sumax.Active ? jindu.MaxKey : null);
        ShowLeaves(newLeafBar, newsumax.Active ? "SecondTreeMax" : null);
    }
}
