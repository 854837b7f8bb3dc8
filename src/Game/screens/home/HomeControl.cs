namespace Marrowleaf.Game;

/// <summary>What the two homes share: the two trees, the way into a level and the end of the popup chain.</summary>
public abstract class HomeControl : Component
{
    /// <summary>The name of the object that carries a home's controller.</summary>
    public const string ObjectName = "StartControl";

    public const string ClassicScene = "Start";
    public const string ThemeScene = "Start2";

    /// <summary>The load of the game scene, held back until the player presses play.</summary>
    private HeldLoad? async;

    /// <summary>Play was pressed before there was a load to activate.</summary>
    private bool isWaitingForLoad;

    /// <summary>The screen's dimming overlay.</summary>
    public Node zhepanl { get; set; } = null!;

    /// <summary>The leaf total, whose counter keeps the tree's model up to date.</summary>
    public suye leafCounter { get; set; } = null!;

    /// <summary>The first tree.</summary>
    public Image su { get; set; } = null!;

    /// <summary>The second tree.</summary>
    public Image newsu { get; set; } = null!;

    /// <summary>Holds the first tree's sparkles.</summary>
    public Node lizi { get; set; } = null!;

    /// <summary>Holds the second tree's sparkles.</summary>
    public Node newlizi { get; set; } = null!;

    /// <summary>The daily-challenge button.</summary>
    public Node dailybtnobj { get; set; } = null!;

    /// <summary>The quest button.</summary>
    public Node? Taskbtn { get; set; }

    /// <summary>Turns the pages of the strip of trees.</summary>
    public Theme_TreesScrollRectManager TTSRM { get; set; } = null!;

    public Node leftArrow => TTSRM.leftA;

    public Node rightArrow => TTSRM.RightA;

    /// <summary>The first tree is full, so there is a second.</summary>
    protected static bool reachMaxTree => Prefs.Has(ShareClass.REACHMAXTREE);

    /// <summary>The home of the current look.</summary>
    public static string SceneName => ShareClass.IsClassic ? ClassicScene : ThemeScene;

    /// <summary>The play button.</summary>
    public abstract void play();

    /// <summary>The settings button.</summary>
    public void setbtn() => SettingP.Opentn(setsecendP.Name);

    /// <summary>Refreshes the daily button.</summary>
    public abstract void ShareClass_dailyStateEvent();

    /// <summary>The end of the chain of popups, after the hint discount has had its turn.</summary>
    public abstract void Discount_backevent();

    /// <summary>Hides the trees' sparkles while the overlay is up.</summary>
    public virtual void zhenpset(bool flag) => lizi.Active = newlizi.Active = !flag;

    protected override void OnCreated()
    {
        ShareClass.zhepanl = zhepanl;
        ShareClass.isCrossGame = false;
        ShareClass.guan = ShareClass.NoLevel;
        ShareEvent.dailyStateEvent.Subscribe(this, ShareClass_dailyStateEvent);
        ShareEvent.zhepanlEvent.Subscribe(this, zhenpset);
        Discount.backevent.Subscribe(this, Discount_backevent);
    }

    protected override void OnUpdate() => tanchuang.RouteBackKey(quitPanl.open);

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused && AD.ad?.pauseType != AD.LeftForAnotherApp)
        {
            Discount.Isopen();
        }
    }

    /// <summary>Makes the current language's chapter file the one last loaded.</summary>
    protected static void LoadChapterText() => ReadChapter.sr = Resources.Text(ReadChapter.Langue[ShareClass.languenow]) ?? "";

    /// <summary>Opens the chapter list when there is no level left to play, and tells whether it did.</summary>
    protected static bool OpenChaptersIfAllDone()
    {
        ReadChapter.read();
        if (!Generalfunction.instance.isfinishPlay())
        {
            return false;
        }

        PreLoading.instance.loadScene(ListScreen.ChaptersScene);
        return true;
    }

    protected void HoldBoard()
    {
        async = Stage.Current.Scenes.Hold(BoardScenes.Current);
        if (isWaitingForLoad)
        {
            async.Activate();
        }
    }

    protected void EnterBoard()
    {
        isWaitingForLoad = true;
        async?.Activate();
    }

    /// <summary>Shows the trees of the current language's progress, and the lights over those that are full.</summary>
    protected void ShowTrees(Node firstFull, Node secondFull)
    {
        leafCounter.Refresh();
        var growing = suye.Growsprite();
        su.Sprite = reachMaxTree ? suye.GetFirstMaxTreeSprite() : growing;
        newsu.Sprite = reachMaxTree ? growing : null;
        firstFull.Active = reachMaxTree || suye.GetGrownum == suye.FullTreeStage;
        secondFull.Active = suye.GetGrownum >= TreeArt.LastStage;
    }

    /// <summary>Puts the strip on its opening page, with <see cref="TTSRM"/> off until the caller switches it on.</summary>
    protected void ResetStrip(SidewaysScroll strip, Node content)
    {
        TTSRM.Enabled = false;
        strip.Enabled = reachMaxTree;
        content.KillTweens();
        content.At(reachMaxTree && HuaKuangYd.WasSeen ? -TTSRM.Width : 0, content.Position.Y);
        leftArrow.Active = rightArrow.Active = false;
    }
}
