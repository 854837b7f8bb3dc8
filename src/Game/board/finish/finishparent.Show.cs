namespace Marrowleaf.Game;

// The timed presentation: the title, the earnings, the buttons and the tree's growth.
public abstract partial class finishparent
{
    private const float ButtonsDelay = 0.2f;

    /// <summary>The double gift is offered once the chapter's bar has filled.</summary>
    private const float DoubleGiftDelay = 2;

    private const float OldTreeFadeSeconds = 2;
    private const float RaysReturnDelay = 2.6f;
    private const float FlashDelay = 0.5f;
    private const float FlashFadeSeconds = 0.7f;
    private const float FlashStaySeconds = 1.5f;

    private static readonly Vector2 DictionaryButtonPosition = new(60, -60);
    private static readonly float[] NewTreeBounce = [1.1f, 0.9f, 1];

    /// <summary>Effects may be shown; not once the level's word list was opened.</summary>
    private bool showLizi = true;

    /// <summary>This level took the tree to a new stage.</summary>
    private bool growc;

    public Image Treeimage { get; set; } = null!;

    /// <summary>The glow behind the growing tree.</summary>
    public Image? shudi { get; set; }

    /// <summary>The flash over the growing tree.</summary>
    public Image? shuguang { get; set; }

    /// <summary>The sparkles of a level that leaves the tree as it is.</summary>
    public Node? tongguanlizi { get; set; }

    /// <summary>The lights that rise around the growing tree.</summary>
    public Node? successlizi { get; set; }

    /// <summary>The leaves that whirl about the growing tree.</summary>
    public Node? successlizi1 { get; set; }

    /// <summary>The theme looks' confetti around the title.</summary>
    public Node? FinishPs { get; set; }

    /// <summary>The theme looks' lights that rise from the popup's foot.</summary>
    public Node? DownFinishPs { get; set; }

    /// <summary>The leaves earned.</summary>
    public Text suyenumText { get; set; } = null!;

    /// <summary>The coins that the bonus words earned.</summary>
    public Text BonusNumtext { get; set; } = null!;

    /// <summary>Takes the earnings' place when the tree is full.</summary>
    public Node suyeMAXText { get; set; } = null!;

    /// <summary>Takes the earnings' place after a replay.</summary>
    public Text AgainText { get; set; } = null!;

    /// <summary>Next alone.</summary>
    public Node nextbtn { get; set; } = null!;

    /// <summary>Next and the video that doubles the chapter's gift.</summary>
    public Node nextbtnAndRewardbtn { get; set; } = null!;

    /// <summary>Next and the level's video.</summary>
    public Node nextbtnAndLevelRewardbtn { get; set; } = null!;

    /// <summary>Hides or shows the rays behind the tree, in a look that has them.</summary>
    public virtual void Hidezhuan(bool hide, float delay, bool isImmediately)
    {
    }

    /// <summary>Stamps a finished chapter after some seconds, in a look that has a stamp.</summary>
    public virtual void Pagefinish(float time)
    {
    }

    private static Tween PopIn(Node? node) => node!.Shown().TweenScale(1, PopSeconds).Eased(Ease.OutBack);

    private IEnumerator<Wait> Present()
    {
        yield return Wait.Seconds(PopSeconds);
        PlaceDictionaryButton();
        PlaySound.Psound.playsound(Sounds.LevelComplete);
        PopIn(titlebj.Node).OnComplete(() => ShowEffects(FinishPs, DownFinishPs));
        PopIn(Treeimage.Node.Parent);

        if (levelCflag)
        {
            ShowEarnings();
            yield return Wait.Seconds(PopSeconds);
            Pagegift();
        }
        else
        {
            AgainText.TweenGroupAlpha(1, PopSeconds).Delayed(PopSeconds);
        }

        ShowButtons();
        growc = suye.Growchange();
        if (growc)
        {
            yield return Wait.For(GrowTree());
        }
        else
        {
            ShowEffects(tongguanlizi);
        }
    }

    /// <summary>The button belongs in the screen's corner, yet must go with the popup.</summary>
    private void PlaceDictionaryButton()
    {
        if (ShareClass.IsEnglish && LevelDictionaryButton is { } button)
        {
            Node.Parent!.Adopt(button.At(DictionaryButtonPosition));
            button.SetParent(Node);
            button.Active = true;
        }
    }

    private void ShowEarnings()
    {
        suyenumText.Value = $"+{suyadd}";
        PopIn(suyenumText.Node.Parent);
        if (PaysBonusWords)
        {
            BonusNumtext.Value = $"+{Etextps.total}";
            PopIn(BonusNumtext.Node.Parent);
        }
    }

    private void ShowButtons()
    {
        var offersVideo = levelCflag && HasVideo;
        var (group, delay) = !offersVideo ? (nextbtn, ButtonsDelay)
            : pageFflag ? (nextbtnAndRewardbtn, DoubleGiftDelay)
            : (nextbtnAndLevelRewardbtn, ButtonsDelay);
        group.Interactable = false;
        PopIn(group).Delayed(delay).OnComplete(() => nextflag = group.Interactable = true);
    }

    private IEnumerator<Wait> GrowTree()
    {
        Hidezhuan(true, 0, false);
        ShowEffects(successlizi, successlizi1);
        Flash(shudi);
        Flash(shuguang);
        Hidezhuan(false, RaysReturnDelay, false);
        Treeimage.TweenAlpha(0, OldTreeFadeSeconds);
        yield return Wait.Seconds(OldTreeFadeSeconds);

        Treeimage.Sprite = suye.Growsprite();
        Treeimage.TweenAlpha(1, PopSeconds).OnComplete(MarkFullTree);
        yield return Wait.Seconds(PopSeconds);

        foreach (var height in NewTreeBounce)
        {
            Treeimage.TweenScaleY(height, PopSeconds);
            yield return Wait.Seconds(PopSeconds);
        }

        jindu.single?.added();
    }

    private static void Flash(Image? light) => light?.TweenAlpha(1, FlashFadeSeconds)
        .Delayed(FlashDelay)
        .OnComplete(() => light.TweenAlpha(0, FlashFadeSeconds).Delayed(FlashStaySeconds));

    private void MarkFullTree()
    {
        if (suye.getTreeNum() == suye.FullTreeLeaves)
        {
            Catalog.Load(Catalog.PathOf(TreeWidgets.FullTreeGlowName, Variant.Plain))?.CopyUnder(Treeimage);
            suyeaddP.Parent!.Active = BonusNumtext.Node.Parent!.Active = false;
            suyeMAXText.Active = true;
        }
    }

    private void ShowEffects(params ReadOnlySpan<Node?> effects)
    {
        foreach (var effect in effects)
        {
            effect?.Active = showLizi;
        }
    }

    private void HideEffects()
    {
        showLizi = false;
        ShowEffects(tongguanlizi, successlizi, successlizi1, FinishPs, DownFinishPs);
    }
}
