namespace Marrowleaf.Game;

/// <summary>The popup after a daily stage. The star is credited as it opens, and the coins when the player goes on.</summary>
public sealed partial class dailyfinish : tanchuang
{
    public const string Name = "dailyfinish";

    /// <summary>The first stage pays this, the second twice and the third three times as much.</summary>
    private const int CoinsPerStage = 10;

    private const int VideoFactor = 2;
    private const float PayoutSeconds = 1.6f;
    private const float OverlayAlpha = 100 / 255f;

    /// <summary>A rewarded video was at hand when the popup started.</summary>
    private bool isRewardVidoeLoadFinish;

    /// <summary>The payout has begun.</summary>
    private bool isNextMoving;

    /// <summary>What Next pays, owed from the moment the star is credited.</summary>
    private int owed;

    public Image titleImage = null!;

    /// <summary>The stage's coins.</summary>
    public Text levenumtext = null!;

    /// <summary>Where the stage's coins fly from.</summary>
    public Node levecaddP = null!;

    /// <summary>The line about bonus words, which shows only when some were found.</summary>
    public Node BonusP = null!;

    public Text BonusText = null!;

    /// <summary>The coins for the bonus words.</summary>
    public Text BonusNumtext = null!;

    /// <summary>Where those coins fly from.</summary>
    public Node BonusaddP = null!;

    /// <summary>The group of the lone Next button. Like the other group it starts unseen.</summary>
    public Node nextbtn = null!;

    /// <summary>The group of the video button and the Next button below it.</summary>
    public Node nextandRewardbtn = null!;

    /// <summary>The video button.</summary>
    public Button RewardBtn = null!;

    public Button NextAndRewardNextBtn = null!;

    /// <summary>The video button's caption, until the video has been watched.</summary>
    public Text DoubleRewardText = null!;

    /// <summary>The coin and the amount on the video button.</summary>
    public Node VideoCoinAndText = null!;

    /// <summary>That amount.</summary>
    public Text VedioRewardCoinsText = null!;

    /// <summary>Where the video's coins fly from.</summary>
    public Node VideoCoinPos = null!;

    private static int StagesWon => Prefs.GetInt(ShareClass.DAILYDATELEVEL);

    private static int StageCoins => CoinsPerStage * StagesWon;

    private static bool HasVideo => AD.ad?.Hascash(false) == true;

    private Node ShownButtons => isRewardVidoeLoadFinish ? nextandRewardbtn : nextbtn;

    private bool TakesPresses => !isNextMoving && ShownButtons.Alpha >= 1;

    public static void Open() => CreatPrefabsForName(Name, 0, true);

    /// <summary>Pays the stage and goes on.</summary>
    public void next()
    {
        if (TakesPresses)
        {
            PlaySound.Click();
            Pay(1, levecaddP);
        }
    }

    public void watchDoubleBonusVideo()
    {
        if (!TakesPresses)
        {
            return;
        }

        PlaySound.Click();
        if (!HasVideo)
        {
            return;
        }

        scjinbi.single?.AddFast();
        ShareClass.RewardType = RewardType.DailyLevel;
        RewardBtnAnimStop();
        StasticsReporter.reportVideo(StasticsReporter.VideoRequested);
        AD.ad!.jili();
    }

    public override void tyback() => next();

    public override void callback()
    {
        Overlay.Dim(Overlay.UsualAlpha);
        HideWithOverlay();
        GameScene.single?.sucClear();
    }

    protected override void OnCreated() => nowPopup = this;

    protected override void OnStarted()
    {
        ShareEvent.RewardVideoEvent.Subscribe(this, bonusVideoSuccess);
        ShareEvent.RewardVideoDismissEvent.Subscribe(this, bonusVideoDismiss);
        Prefs.Delete(ShareClass.EWKEY);
        titleImage.Sprite = MySprite.GetLanguesprite(FinishSprites.TitleName(endsChapter: false, ShareClass.languenow));
        isRewardVidoeLoadFinish = HasVideo;
        ShownButtons.Active = true;
        StartRoutine(successator());
        Overlay.Dim(OverlayAlpha);
        initReward();
        save();
        RewardBtnAnimPlay(PopSeconds);
    }

    /// <summary>Credits the star, and the tier that it reaches.</summary>
    private void save()
    {
        DailySave.GetDayNow().xing = StagesWon;
        var month = DailySave.GetCurrentMonth;
        var tier = StarTiers.ReachedBy(numx);
        if (StarTiers.ReachedBy(month.TotalStars()) > tier)
        {
            month.Getxing.Add(tier);
            DailySave.setCoinmonth();
        }

        DailySave.Save();

        // The day has its star now, so the stage is never played again: its coins must outlive a kill of this popup.
        owed = StageCoins + Etextps.total;
        OwedCoins.Owe(owed);
    }

    /// <summary>The video pays instead of Next, never as well.</summary>
    private void bonusVideoSuccess()
    {
        if (!isNextMoving)
        {
            DoubleRewardText.Hidden();
            VedioRewardCoinsText.Value = $"+ {VideoFactor * StageCoins}";
            Pay(VideoFactor, VideoCoinPos);
        }
    }

    private void bonusVideoDismiss() => NextAndRewardNextBtn.Interactable = !isNextMoving;

    private void Pay(int factor, Node from)
    {
        isNextMoving = true;
        NextAndRewardNextBtn.Interactable = false;
        RewardBtnAnimStop();
        OwedCoins.Pay(factor * owed, from, owed: owed);
        scjinbi.single?.addcoin(factor * Etextps.total, BonusaddP);
        After(PayoutSeconds, nextFunc);
    }

    /// <summary>Goes on to the next stage or, after the day's last, to the calendar.</summary>
    private void nextFunc()
    {
        PlaySound.Click();
        if (StagesWon < DayBean.MostStars && !ReadPuzzle.CanPlay(DailyGame.TodaysLevel(StagesWon)))
        {
            GameScene.LeaveUnreadableLevel(DailyGame.TodaysLevel(StagesWon), "Next");
            return;
        }

        if (StagesWon < DayBean.MostStars)
        {
            backAction(this, 0);
            return;
        }

        DailyControl.Load();
        if (ShareClass.IsEnglish)
        {
            taskInformation.instance.TotalDaily++;
        }
    }

    private void RewardBtnAnimPlay(float delay) => RewardBtn.TweenScale(1, 0.5f).Yoyo().Delayed(delay);

    private void RewardBtnAnimStop()
    {
        RewardBtn.Interactable = false;
        RewardBtn.Scaled(finishparent.VideoButtonScale).KillTweens();
    }
}
