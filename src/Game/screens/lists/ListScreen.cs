namespace Marrowleaf.Game;

/// <summary>What the chapter and level lists of both looks share: the way back, the coin counter and the edges.</summary>
public abstract class ListScreen : Component
{
    /// <summary>An edge's shadow shows while more than this of the list lies beyond it.</summary>
    private const float ShadowMargin = 20;

    /// <summary>The chapter list of the current look.</summary>
    public static string ChaptersScene => ShareClass.IsClassic ? "Page" : "Page2";

    /// <summary>The level list of the current look.</summary>
    public static string LevelsScene => ShareClass.IsClassic ? "Guan" : "Guan2";

    /// <summary>The screen's dimming overlay.</summary>
    public Node zhepanl { get; set; } = null!;

    /// <summary>The veil from behind which the list fades in. The coin counter waits for it to go.</summary>
    public Node speobj { get; set; } = null!;

    public Text title { get; set; } = null!;

    /// <summary>The visible part of the list.</summary>
    public ScrollView rectS { get; set; } = null!;

    /// <summary>The list's content.</summary>
    public Node cont => rectS.Content;

    public Node? ShadowTop { get; set; }

    public Node? ShadowBottom { get; set; }

    /// <summary>The scene that the back button leads to.</summary>
    protected abstract string BackScene { get; }

    /// <summary>The back button.</summary>
    public void back()
    {
        PlaySound.Click();
        Leave();
    }

    /// <summary>Opens the level list of a pack.</summary>
    public static void OpenPack(int pack)
    {
        PlaySound.Click();
        ShareClass.Pack = pack;
        PreLoading.instance.loadScene(LevelsScene);
    }

    /// <summary>Opens the board on a level.</summary>
    public static void OpenLevel(int level)
    {
        PlaySound.Click();
        if (LevelUnreadable.Stops(level))
        {
            return;
        }

        ShareClass.guan = level;
        PreLoading.instance.loadScene(BoardScenes.Current);
    }

    /// <summary>Moves a theme list's one shine, which waits in the content, into the cell or row that the player is on.</summary>
    public static void TakeShine(Node item, int siblingIndex)
    {
        if (item.Parent?.Parent?.Find(nameof(saoguang)) is { } shine)
        {
            item.Adopt(shine).At(0, 0).Shown().SiblingIndex = siblingIndex;
        }
    }

    /// <summary>Creates the list's pages or rows, and scrolls to the player's place among them.</summary>
    protected abstract void Fill();

    protected override void OnCreated()
    {
        ShareClass.zhepanl = zhepanl;

        // The look switcher leads to a board, and from there to the lists, without passing a home's play button.
        ReadChapter.read();
    }

    protected override void OnStarted()
    {
        scjinbi.single?.Hidden();
        Fill();
    }

    protected override void OnUpdate()
    {
        if (!speobj.Active)
        {
            scjinbi.single?.Shown();
        }

        ShadowTop?.Active = rectS.Offset > ShadowMargin;
        ShadowBottom?.Active = rectS.Offset <= rectS.MaxOffset - ShadowMargin;
        if (Input.KeyWentDown(Key.Back))
        {
            tanchuang.RouteBackKey(ShareClass.IsClassic ? Leave : back);
        }
    }

    private void Leave() => PreLoading.instance.loadScene(BackScene);
}
