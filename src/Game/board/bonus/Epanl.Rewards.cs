namespace Marrowleaf.Game;

// The reward section of the languages other than English: a bar while words are gathered, buttons while a reward waits.
public sealed partial class Epanl
{
    private const int VideoFactor = 2;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    /// <summary>The video button's pulse.</summary>
    private Tween? tweener;

    /// <summary>The bar with its count and the reward it leads to.</summary>
    public Node jinDuObj { get; } = new(nameof(jinDuObj));

    /// <summary>The bar's fill.</summary>
    public required Image jinduBar { get; init; }

    /// <summary>The bar's count.</summary>
    public required Text BounsjinduText { get; init; }

    /// <summary>The reward beside the bar.</summary>
    public required Text cointextJindu { get; init; }

    /// <summary>The collect button that stands alone when there is no video.</summary>
    public Button collectBounsBtn { get; set; } = null!;

    /// <summary>The amount on the lone collect button.</summary>
    public required Text cointextButton { get; init; }

    /// <summary>The plain collect button and the video button together.</summary>
    public Node rewardAndVideoGroup { get; set; } = null!;

    /// <summary>The group's plain collect button.</summary>
    public Button VideocollectBounsBtn { get; set; } = null!;

    /// <summary>The amount on the group's plain collect button.</summary>
    public required Text VideoRewardcointext { get; init; }

    public Button VideoBtn { get; set; } = null!;

    /// <summary>The amount on the video button.</summary>
    public required Text Videocointext { get; init; }

    /// <summary>Where the coins of the lone collect button start.</summary>
    public INode coinPos => collectBounsBtn;

    /// <summary>Where the coins of the group's plain collect button start.</summary>
    public INode rewardcoinPos => VideocollectBounsBtn;

    /// <summary>Where the coins of the video start.</summary>
    public INode VideocoinPos => VideoBtn;

    /// <summary>A daily board does not hear of a video's reward, so it offers none.</summary>
    private static bool OffersVideo => !ShareClass.isDayGame && AD.ad?.Hascash(false) == true;

    /// <summary>The lone collect button.</summary>
    public void CollectBounsReward()
    {
        if (BonusRewardManager.isLastStage())
        {
            PlaySound.Click();
            collectBounsBtn.Interactable = false;
            Pay(1, coinPos);
            StartRoutine(OnCollectBounsReward());
        }
    }

    /// <summary>The group's plain collect button.</summary>
    public void RewardCollectBounsReward()
    {
        if (BonusRewardManager.isLastStage())
        {
            PlaySound.Click();
            EnableGroupButtons(false);
            RewardBtnAnimStop();
            Pay(1, rewardcoinPos);
            StartRoutine(OnRewardCollectBounsReward());
        }
    }

    /// <summary>The video button.</summary>
    public void RewardVideoCollect()
    {
        if (BonusRewardManager.isLastStage())
        {
            PlaySound.Click();
            EnableGroupButtons(false);
            RewardBtnAnimStop();
            ShareClass.RewardType = RewardType.Bonus;
            StasticsReporter.reportVideo(StasticsReporter.VideoRequested);
            AD.ad?.jili();
        }
    }

    /// <summary>A video was watched to its end.</summary>
    private void bonusVideoSuccess()
    {
        // The panel can be open behind the level-complete popup, whose video raises the same event.
        if (ShareClass.RewardType == RewardType.Bonus && BonusRewardManager.isLastStage())
        {
            VideocollectBounsBtn.Interactable = false;
            Pay(VideoFactor, VideocoinPos);
            StartRoutine(OnRewardCollectBounsReward());
        }
    }

    /// <summary>A video was closed; without its reward, the plain one is still to be had.</summary>
    private void bonusVideoDismiss() => VideocollectBounsBtn.Interactable = true;

    /// <summary>A video has loaded.</summary>
    private void onRewardSuccess()
    {
        VideoBtn.Interactable = true;
        RewardBtnAnimPlay(0);
    }

    private void ListenToVideos()
    {
        ShareEvent.RewardVideoEvent += bonusVideoSuccess;
        ShareEvent.RewardVideoDismissEvent += bonusVideoDismiss;
        ShareEvent.RewardVideoOnSccessEvent += onRewardSuccess;
    }

    private void StopListeningToVideos()
    {
        ShareEvent.RewardVideoEvent -= bonusVideoSuccess;
        ShareEvent.RewardVideoDismissEvent -= bonusVideoDismiss;
        ShareEvent.RewardVideoOnSccessEvent -= onRewardSuccess;
    }

    private static void Pay(int factor, INode from)
    {
        scjinbi.single?.addcoin(factor * BonusRewardManager.EnableRewordCoinNum(), from, 0, false);
        BonusRewardManager.AddReachedBonusStage();
        if (!BonusRewardManager.isLastStage())
        {
            GameScene.single?.SetBonusYingDisable();
        }
    }

    private void ShowRewards()
    {
        jinDuObj.Active = collectBounsBtn.Node.Active = rewardAndVideoGroup.Active = false;
        if (ShareClass.IsEnglish)
        {
            return;
        }

        if (BonusRewardManager.isLastStage())
        {
            OfferReward(pulseDelay: PopSeconds).Alpha = 1;
            return;
        }

        jinDuObj.Shown().Alpha = 1;
        cointextJindu.Value = BonusRewardManager.GetCurrentBonusReward().ToString();
        jinduBar.FillAmount = StageFill;
        ShowProgress(BonusRewardManager.currentjindu, BonusRewardManager.currentGoal);
    }

    /// <summary>Shows the waiting reward on the group or on the lone button, and returns whichever it was.</summary>
    private Node OfferReward(float pulseDelay)
    {
        var coins = BonusRewardManager.EnableRewordCoinNum();
        cointextButton.Value = VideoRewardcointext.Value = $"+ {coins}";
        Videocointext.Value = $"+ {VideoFactor * coins}";

        var withVideo = OffersVideo;
        collectBounsBtn.Node.Active = collectBounsBtn.Interactable = !withVideo;
        rewardAndVideoGroup.Active = withVideo;
        EnableGroupButtons(withVideo);
        if (withVideo)
        {
            RewardBtnAnimPlay(pulseDelay);
        }
        else
        {
            RewardBtnAnimStop();
        }

        var control = withVideo ? rewardAndVideoGroup : collectBounsBtn.Node;
        control.Interactable = true;
        return control;
    }

    private void EnableGroupButtons(bool enabled) => VideocollectBounsBtn.Interactable = VideoBtn.Interactable = enabled;

    private void RewardBtnAnimPlay(float delay) =>
        tweener ??= VideoBtn.TweenScale(PulseScale, PulseSeconds).Yoyo().Delayed(delay);

    private void RewardBtnAnimStop()
    {
        VideoBtn.KillTweens();
        VideoBtn.Scaled(1);
        tweener = null;
    }
}
