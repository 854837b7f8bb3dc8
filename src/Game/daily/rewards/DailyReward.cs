namespace Marrowleaf.Game;

/// <summary>The panel below a month page, where the month's star rewards are looked at and claimed.</summary>
public sealed class DailyReward : Component
{
    private const int NoTier = -1;
    private const float PopSeconds = 0.3f;
    private const float NextClaimDelay = 1.5f;
    private const string GuideSeenKey = "dailyrewardyd4_9";
    private const float LastVersionWithoutGuide = 4.8f;

    /// <summary>The month shown.</summary>
    private MonthBean m = null!;

    /// <summary>The tier that the bubble stands on.</summary>
    private int Pnum = NoTier;

    /// <summary>The tier that the panel opened for claiming; none when the month has nothing to claim.</summary>
    private int selsetnum = NoTier;

    /// <summary>The bubble was asked for in this frame, so the release of that tap must not hide it.</summary>
    private bool btnflag;

    /// <summary>The bubble's breathing, while the month has unclaimed tiers.</summary>
    private Tween? mysqu;

    /// <summary>The first-claim guide, while it shows.</summary>
    private RewardYd? ryd;

    private Routine? nextClaim;

    /// <summary>Called when the month shown has nothing left to claim.</summary>
    public static DelSendMsg? CoinGetfun { get; set; }

    public required MonthStarBar bar { get; init; }

    /// <summary>The line below the title.</summary>
    public required Text sectitle { get; init; }

    /// <summary>The bar's look: a past month, the month of today.</summary>
    public required Sprite[] jinduSpr { get; init; }

    /// <summary>The bubble that shows a tier's coins.</summary>
    public required Image jibxians { get; init; }

    /// <summary>The coins in the bubble.</summary>
    public required Text jbText { get; init; }

    /// <summary>The bubble's look: only telling, ready to claim.</summary>
    public required Sprite[] jbpanspri { get; init; }

    /// <summary>The colour of the coins in a bubble that only tells.</summary>
    public required Color Tclolr { get; init; }

    /// <summary>The point of the bubble that the guide goes by, chosen so that its hand leaves the amount readable.</summary>
    public Node handRest { get; } = new();

    /// <summary>The panel's latest slide across the screen.</summary>
    public Tween? Slide { get; set; }

    private static bool IsGuideDue =>
        Prefs.GetFloat(GameData.InstalledVersionKey) > LastVersionWithoutGuide && !Prefs.Has(GuideSeenKey);

    /// <summary>Draws the month on show, which is called <paramref name="mstr"/>.</summary>
    public void init(string mstr)
    {
        m = DailySave.GetCurrentMonth;
        bar.Show(mstr);
        bar.jindu.Sprite = jinduSpr[DailySave.ShowsThisMonth ? 1 : 0];
        sectitle.Value = Strings.Format("RewardTip", CalendarNames.MonthInSentence(m.MonthNum));
        jibxians.Hidden().KillTweens();
        OfferNextClaim(0);
        bar.guangyun(m);
        panltan();
    }

    /// <summary>A tier's marker was tapped. While a reward waits, only such tiers answer.</summary>
    public void coinbtn(int n)
    {
        if (selsetnum == NoTier || m.Getxing.Contains(n))
        {
            PlaySound.Click();
            zhank(n);
        }
    }

    /// <summary>The bubble was tapped: claims its tier, if that is unclaimed.</summary>
    public void getCoin()
    {
        if (!m.Getxing.Remove(Pnum))
        {
            zhank(Pnum);
            return;
        }

        ydaction();
        var wallet = scjinbi.single!;
        if (DailyControl.IsOnHome)
        {
            // There the counter lies inside the calendar, one step below the canvas in front of which it is to stand.
            wallet.Node.SetParent(ShareClass.zhepanl!.Parent!);
        }

        var marker = bar.jinb[Pnum];
        wallet.addcoin(StarTiers.coinarr[Pnum], marker, 0, true);
        DailySave.Save();
        marker.gou.TweenFill(1, PopSeconds);
        marker.HideProgress();
        jibxians.Hidden().CompleteTweens(withCallbacks: false);
        OfferNextClaim(NextClaimDelay);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp && selsetnum == NoTier && !btnflag)
        {
            jibxians.Hidden();
        }

        btnflag = false;
    }

    private void OfferNextClaim(float delay)
    {
        nextClaim?.Stop();
        nextClaim = StartRoutine(IshaveCoinCollect(delay));
    }

    /// <summary>Opens the bubble on the earliest unclaimed tier after a delay, or notes at once that there is none.</summary>
    private IEnumerator<Wait> IshaveCoinCollect(float delay)
    {
        if (m.Getxing.Count > 0)
        {
            yield return Wait.Seconds(delay);
            selsetnum = m.Getxing[0];
            zhank(selsetnum);
            yield break;
        }

        selsetnum = NoTier;
        StopBreathing();
        DailySave.removeCoinmonth();
        CoinGetfun?.Invoke();
    }

    /// <summary>Shows the bubble on tier <paramref name="n"/>.</summary>
    private void zhank(int n)
    {
        var wasOpenThere = n == Pnum && jibxians.Node.Active;
        var claimable = m.Getxing.Contains(n);
        (btnflag, Pnum) = (true, n);
        jibxians.At(bar.jinb[n].Node.Position.X, jibxians.Node.Position.Y).Sprite = jbpanspri[claimable ? 1 : 0];
        jbText.Value = $"{StarTiers.coinarr[n]}";
        jbText.Color = claimable ? Color.White : Tclolr;
        mysqu?.Pause();
        if (wasOpenThere)
        {
            Squash([1.05f, 0.95f, 1], 0.1f).OnComplete(() => mysqu?.Restart());
            return;
        }

        jibxians.CompleteTweens(withCallbacks: false);
        jibxians.Shown().Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            mysqu?.Restart();
            if (claimable)
            {
                StartRoutine(yd());
            }
        });
    }

    /// <summary>Starts the bubble's breathing, if there is something to claim.</summary>
    private void panltan()
    {
        StopBreathing();
        if (m.Getxing.Count > 0)
        {
            mysqu = Squash([1.02f, 0.98f, 1], 0.3f).Looped();
        }
    }

    private void StopBreathing()
    {
        mysqu?.Kill();
        mysqu = null;
        jibxians.Scaled(1);
    }

    private Sequence Squash(float[] heights, float secondsEach)
    {
        var squash = new Sequence(jibxians);
        foreach (var height in heights)
        {
            squash.Append(jibxians.TweenScaleY(height, secondsEach).Eased(Ease.Linear));
        }

        return squash;
    }

    /// <summary>Points the first reward out, as soon as the panel stands still for the hand.</summary>
    private IEnumerator<Wait> yd()
    {
        while (Slide is { IsActive: true })
        {
            yield return Wait.Frame;
        }

        // The guide ends only with a claim, which a panel on its way out no longer takes.
        var canBeClaimed = jibxians.Node.Active && m == DailySave.GetCurrentMonth;
        if (canBeClaimed && IsGuideDue)
        {
            Prefs.SetInt(GuideSeenKey, 1);
            ryd = Catalog.Load(RewardYd.Path)!.CopyUnder(Node.FindLive(SceneCanvas.Name)!).Get<RewardYd>()!;
            ryd.init(Node, handRest, true);
        }
    }

    /// <summary>Ends the guide for good.</summary>
    private void ydaction()
    {
        Prefs.SetInt(GuideSeenKey, 1);
        ryd?.button();
        ryd = null;
    }
}
