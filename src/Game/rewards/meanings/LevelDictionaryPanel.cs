namespace Marrowleaf.Game;

/// <summary>The pager over the level-complete popup, with a page for each word of the level.</summary>
public sealed class LevelDictionaryPanel : tanchuang
{
    public const string Name = "LevelDictionaryPanel";
    public const float PageWidth = 800;

    private const float TurnSeconds = 0.3f;

    /// <summary>The number of pages.</summary>
    private int wordlistlength;

    /// <summary>The current page.</summary>
    private int type;

    /// <summary>Where the pointer went down; null for a press that began before the pager opened.</summary>
    private Vector2? pressedAt;

    /// <summary>The open pager, or null.</summary>
    public static LevelDictionaryPanel? Instence { get => field.IfAlive(); private set; }

    /// <summary>The word that the coins did not suffice for, which comes first the next time.</summary>
    public static string? currentBuyword { get; set; }

    /// <summary>A button is being pressed, so the next release is no swipe.</summary>
    public static bool f { get; set; }

    /// <summary>The visible panel.</summary>
    public Node DicPanel { get; } = new("DicPanel");

    /// <summary>The sliding strip that holds the pages.</summary>
    public Node DicContent { get; } = new("DicContent");

    /// <summary>The template of a page.</summary>
    public required Func<DictionaryItem> dicItem { get; init; }

    /// <summary>The page counter.</summary>
    public required Text indexPage { get; init; }

    public Button leftbtn { get; set; } = null!;

    public Button rightbtn { get; set; } = null!;

    public static void Open() => CreatPrefabsForName(Name, 0, false);

    /// <summary>An arrow button: -1 turns back and 1 turns on.</summary>
    public void Buttonadd(int n)
    {
        indexchange(n);
        f = true;
        PlaySound.Click();
    }

    /// <summary>Turns that many pages, if there are any.</summary>
    public void indexchange(int n)
    {
        if (GameScene.isValidIndex(type + n, wordlistlength))
        {
            type += n;
            DicContent.TweenX(type * -PageWidth, TurnSeconds).OnComplete(() => SetActiveBtnAfterMove(type));
        }
    }

    /// <summary>Shows the arrows and the counter for a page.</summary>
    public void SetActiveBtnAfterMove(int page)
    {
        leftbtn.Shown(page > 0);
        rightbtn.Shown(page < wordlistlength - 1);
        indexPage.Value = $"{page + 1}/{wordlistlength}";
    }

    /// <summary>Closes the pager: with its pop-out for 0, otherwise at once.</summary>
    public void guan(int type)
    {
        if (IsClosing)
        {
            return;
        }

        PlaySound.Click();
        Node.Get<Image>()!.Alpha = 0;
        if (type == 0)
        {
            backAction(this, 0);
            finishparent.Instence?.ShowDownFinishPs();
        }
        else
        {
            this.Hidden();
        }
    }

    public override void tyback() => guan(0);

    public override void callback()
    {
        this.Hidden();
        currentBuyword = null;
        if (!ishaveNowPopup())
        {
            ShareEvent.zhepanlset(false);
        }
    }

    protected override void OnCreated()
    {
        Instence = this;
        DictionaryPanl.IsLevelFinish = true;
        var words = GameScene.single?.getvstrFLevelDic() ?? [];
        wordlistlength = words.Count;
        foreach (var (page, word) in words.Index())
        {
            var item = dicItem().At(page * PageWidth, 0);
            item.finishword = word;
            DicContent.Adopt(item);
        }

        SetActiveBtnAfterMove(0);
        appearAction(DicPanel, 0);
    }

    protected override void OnEnabled() => nowPopup = this;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
        {
            pressedAt = Input.PointerPosition;
        }

        if (!Input.PointerWentUp)
        {
            return;
        }

        if (!f && Input.PointerPosition - pressedAt is { } swipe && Math.Abs(swipe.Y) < Math.Abs(swipe.X))
        {
            indexchange(-Math.Sign(swipe.X));
        }

        f = false;
    }

    protected override void OnDisabled()
    {
        DictionaryPanl.IsLevelFinish = f = false;
        base.OnDisabled();
    }
}
