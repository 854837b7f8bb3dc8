namespace Marrowleaf.Game;

// The opening sequence, in which the new star flies into the month's bar.
public sealed partial class dailyfinish
{
    private const float BeatSeconds = 0.3f;
    private const float ButtonFadeSeconds = 0.2f;
    private const float BarOffScreenY = 1200;
    private const int Rings = 3;

    /// <summary>The month's stars as shown.</summary>
    private int numx;

    /// <summary>The tier that the month was working toward before this star.</summary>
    private int nowc;

    /// <summary>The panel with the month's bar.</summary>
    public Node rewordobj = null!;

    public MonthStarBar bar = null!;

    /// <summary>Today's three stars.</summary>
    public Image[] stars = [];

    /// <summary>The light behind the star just won.</summary>
    public Image rays = null!;

    /// <summary>The template of the flying star.</summary>
    public Func<ArcMove> xing = null!;

    /// <summary>The template of a ring around the month's count.</summary>
    public Func<Image> xingtran = null!;

    /// <summary>The bar's look once it grows.</summary>
    public Sprite jidspr = null!;

    /// <summary>The light on the growing bar.</summary>
    public Node jiduguang = null!;

    /// <summary>Where the star flies from: the one just won.</summary>
    private Node xingaddP => stars[Math.Max(0, StagesWon - 1)].Node;

    private Node StarCount => bar.xtext.Node.Parent!;

    /// <summary>Draws the month's bar as it was before this star.</summary>
    private void initReward()
    {
        numx = DailySave.GetCurrentMonth.TotalStars();
        nowc = StarTiers.ReachedBy(numx);
        bar.Show(DailySave.monthStr());
    }

    /// <summary>The opening sequence.</summary>
    private IEnumerator<Wait> successator()
    {
        ShowEarnings();
        yield return Wait.Seconds(BeatSeconds);
        PlaySound.Psound.playsound(Sounds.LevelComplete);
        yield return Wait.Seconds(BeatSeconds);
        if (nowc == StarTiers.Count)
        {
            ShownButtons.TweenGroupAlpha(1, ButtonFadeSeconds);
            yield break;
        }

        var restY = rewordobj.Position.Y;
        rewordobj.Shown().At(0, BarOffScreenY).TweenY(restY, BeatSeconds);
        yield return Wait.Seconds(BeatSeconds);
        xingmove();
        ShownButtons.TweenGroupAlpha(1, ButtonFadeSeconds);
        yield return Wait.Seconds(1);
        xingyun();
        GrowBar();
        yield return Wait.Seconds(2);
        rewordobj.TweenY(BarOffScreenY, BeatSeconds).OnComplete(() => rewordobj.Hidden());
    }

    private void ShowEarnings()
    {
        VedioRewardCoinsText.Value = $"+ {StageCoins}";
        levenumtext.Value = $"+{StageCoins}";
        BonusP.Active = Epanl.Ewnum > 0;
        BonusText.Value = Epanl.Ewnum == 1 ? Strings.Get("DailyBonusOne") : Strings.Format("DailyBonusMany", Epanl.Ewnum);
        BonusNumtext.Value = $"+{Etextps.total}";
        foreach (var (index, star) in stars.Index())
        {
            star.Shown(index < StagesWon);
        }

        rays.At(xingaddP.Parent!.Position);
        xingaddP.Scaled(0).TweenScale(1, BeatSeconds).Eased(Ease.OutBack).Delayed(BeatSeconds);
    }

    /// <summary>Sends a star to the month's count.</summary>
    private void xingmove()
    {
        var star = Node.Adopt(xing());
        star.Node.WorldPosition = xingaddP.WorldPosition;
        star.end = StarCount.WorldPosition;
        numx++;
    }

    /// <summary>The star has landed: rings spread from the count, which now includes it.</summary>
    private void xingyun()
    {
        for (var i = 0; i < Rings; i++)
        {
            creatxingyun(i);
        }

        bar.xtext.Value = $"{numx}";
        bar.jinb[nowc].ShowProgress(numx, StarTiers.c[nowc]);
    }

    /// <summary>Spreads one ring from the count; the later its turn, the longer it waits.</summary>
    private void creatxingyun(int turn)
    {
        const float seconds = 0.5f;
        var ring = StarCount.Adopt(xingtran());
        ring.TweenAlpha(0, seconds).Delayed(0.1f * turn);
        ring.TweenScale(1.5f, seconds).Delayed(0.2f * turn);
    }

    private void GrowBar()
    {
        jiduguang.Active = true;
        bar.jindu.Sprite = jidspr;
        bar.jindu.TweenSize(new Vector2(MonthStarBar.FillWidth(numx), bar.jindu.Node.Height), 1).OnComplete(() =>
        {
            jiduguang.Active = false;
            bar.guangyun(DailySave.GetCurrentMonth);
        });
    }
}
