namespace Marrowleaf.Game;

// What a first completion pays. Everything is stored at once; the running time only spaces the animations out.
public abstract partial class finishparent
{
    /// <summary>The gift box's scale at rest.</summary>
    public const float BoxScale = 0.47f;

    private const float RewardGap = 0.5f;
    private const float BarFillSeconds = 0.4f;
    private const float BarStepSeconds = 0.8f;
    private const float BounceStepSeconds = 0.2f;
    private const float GiftOpeningSeconds = 2.1f;
    private const float GiftLabelSeconds = 1;
    private const float ThemeGiftLabelDelay = 1.2f;

    // The classic box crouches, opens and leaps.
    private const float CrouchScale = 0.4f;
    private const float CrouchSeconds = 0.4f;
    private const float LeapScale = 0.6f;

    private static readonly float[] BoxBounce = [0.5f, 0.43f, BoxScale];

    /// <summary>The leaves that the level earned.</summary>
    private int suyadd;

    /// <summary>The coins in the chapter's gift.</summary>
    private int lastPageGetcoins;

    /// <summary>Where the leaves start their flight.</summary>
    public Node suyeaddP { get; set; } = null!;

    /// <summary>Where the bonus words' coins start their flight.</summary>
    public Node BonusaddP { get; set; } = null!;

    /// <summary>The chapter's progress, with the gift box as its child "box" and the classic gift's label as "coin".</summary>
    public Node chapterPanl { get; set; } = null!;

    public Text chapterText { get; set; } = null!;

    /// <summary>The fill of the chapter's bar.</summary>
    public Image jinduim { get; set; } = null!;

    /// <summary>That fill at rest and while it moves.</summary>
    public Sprite[] jinduspr { get; set; } = [];

    /// <summary>The chapter's bar.</summary>
    public Node jinduBar { get; set; } = null!;

    /// <summary>The row of earnings.</summary>
    public Node GropuAdd { get; set; } = null!;

    /// <summary>The classic look's opened box.</summary>
    public Sprite? giftSpr { get; set; }

    /// <summary>The theme looks' opening box.</summary>
    public Node? heziAnim { get; set; }

    /// <summary>The theme looks' label of the gift.</summary>
    public Node? Newcoin { get; set; }

    private static bool PaysBonusWords => ShareClass.IsEnglish && Epanl.Ewnum > 0;

    private static float GiftCoinsDelay => ShareClass.IsClassic ? 0.7f : 0.3f;

    private Node Box => chapterPanl.Find("box")!;

    private Node GiftCoinsStart => Newcoin ?? Box.Find("coin")!;

    /// <summary>Sets the leaves that the level earns.</summary>
    private void initNum() => suyadd = suye.LeavesForLevel(ShareClass.guan);

    /// <summary>Pays the leaves and bonus words, moves the chapter's bar on and opens the gift at its end.</summary>
    private void Pagegift()
    {
        var (done, size) = ChapterProgress();
        ShowChapter(done - 1, size);
        chapterPanl.TweenScale(1, PopSeconds);
        if (pageFflag)
        {
            Pagefinish(PopSeconds);
        }

        var time = RewardGap;
        SuyeAddAction(ref time);
        addBonuscoin(ref time);
        jinduim.TweenFill((float)done / size, BarFillSeconds)
            .Delayed(time)
            .OnStart(() => jinduim.Sprite = jinduspr[1])
            .OnComplete(() => ShowChapter(done, size));
        time += BarStepSeconds;

        lastPageGetcoins = TakeOwed()?.Gift ?? NewCelue.single.GetPackageReward();
        giftbox(done == size, ref time);
        if (done == size)
        {
            scjinbi.single?.addcoin(lastPageGetcoins, GiftCoinsStart, time + GiftCoinsDelay, false);
        }
    }

    private void ShowChapter(int done, int size)
    {
        chapterText.Value = $"{Strings.Get("Chapter")} {done}/{size}";
        jinduim.Sprite = jinduspr[0];
        jinduim.FillAmount = (float)done / size;
    }

    /// <summary>Flies the leaves to their counter and counts them onto the tree's bar.</summary>
    private void SuyeAddAction(ref float time)
    {
        jindu.single?.add(suyadd, time + RewardGap);
        suyeM.single?.addsuye(suyadd, suyeaddP, 0);
        time += RewardGap + suyeM.LeafInterval * suyadd;
    }

    /// <summary>Pays a coin for each English bonus word.</summary>
    private void addBonuscoin(ref float time)
    {
        if (!PaysBonusWords)
        {
            return;
        }

        if (pageFflag)
        {
            scjinbi.single?.addcoin(Etextps.total);
        }
        else
        {
            scjinbi.single?.addcoin(Etextps.total, BonusaddP, time, false);
        }

        time += RewardGap + suyeM.LeafInterval * Etextps.total;
    }

    /// <summary>Bounces the gift box, and opens it if <paramref name="flag"/> is set.</summary>
    private void giftbox(bool flag, ref float time)
    {
        var steps = new Sequence(Box).AppendInterval(time - BounceStepSeconds);
        foreach (var height in BoxBounce)
        {
            steps.Append(Box.TweenScaleY(height, BounceStepSeconds));
        }

        time += flag ? GiftOpeningSeconds : BoxBounce.Length * BounceStepSeconds;
        if (flag && ShareClass.IsClassic)
        {
            steps.Append(Box.TweenScaleY(CrouchScale, CrouchSeconds).OnComplete(() => Box.Get<Image>()!.Sprite = giftSpr))
                .Append(Box.TweenScaleY(LeapScale, PopSeconds))
                .Append(Box.TweenScaleY(BoxScale, PopSeconds))
                .OnComplete(() => RaiseGiftLabel(chapterPanl.Find("coin")!, $"+ {lastPageGetcoins}", rise: 20));
        }
        else if (flag)
        {
            steps.Append(jinduBar.TweenGroupAlpha(0, PopSeconds))
                .Join(GropuAdd.TweenGroupAlpha(0, PopSeconds))
                .OnComplete(OpenThemeGift);
        }
    }

    private void OpenThemeGift()
    {
        Box.Active = false;
        heziAnim!.Shown().TweenX(0, RewardGap).Eased(Ease.InOutQuad);
        RaiseGiftLabel(Newcoin!, $"+{lastPageGetcoins}", rise: 30).Delayed(ThemeGiftLabelDelay);
    }

    private static Tween RaiseGiftLabel(Node label, string amount, float rise)
    {
        var start = label.Position;
        label.Find("Text")!.Get<Text>()!.Value = amount;
        label.Shown().Alpha = 0;
        return label.TweenGroupAlpha(1, GiftLabelSeconds).OnUpdate(() => label.At(start.X, start.Y + rise * label.Alpha));
    }
}
