namespace Marrowleaf.Game;

// The two rewarded videos, each of which can be asked for once.
public abstract partial class finishparent
{
    /// <summary>The scale of a video button, from which it pulses up to 1.</summary>
    public const float VideoButtonScale = 0.9f;

    /// <summary>What the level's video pays beyond a free-coin video.</summary>
    private const int LevelVideoExtra = 5;

    private const float PulseSeconds = 0.5f;
    private const float PayoutDelay = 0.1f;

    /// <summary>The button of the video that doubles the chapter's gift.</summary>
    public Button VedioBtn { get; set; } = null!;

    public Button LevelVideoBtn { get; set; } = null!;

    /// <summary>The coin on the level's video button, where its coins start.</summary>
    public INode Levelcoin { get; set; } = null!;

    /// <summary>The amount on the level's video button.</summary>
    public Text LevelcoinNum { get; set; } = null!;

    private static int LevelVideoCoins => chelue.freecoin + LevelVideoExtra;

    private static bool HasVideo => AD.ad?.Hascash(false) == true;

    public void WatchLevelVideo() => Watch(LevelVideoBtn, RewardType.Level);

    /// <summary>Asks for the video that doubles the gift. The ad manager pays this one itself.</summary>
    public void watchDoubleBonusVideo()
    {
        ShareClass.DoubleBonusCoins = lastPageGetcoins;
        ShareClass.coinTrans = GiftCoinsStart;
        Watch(VedioBtn, RewardType.Chapter);
    }

    private void Watch(Button button, RewardType reward)
    {
        if (!HasVideo)
        {
            return;
        }

        scjinbi.single?.AddFast();
        ShareEvent.scjbSetposition(true);
        ShareClass.RewardType = reward;
        button.Interactable = false;
        RewardBtnAnimStop();
        AD.ad?.jili();
    }

    /// <summary>The level's video was watched to its end.</summary>
    private void bonusVideoSuccess() => scjinbi.single?.addcoin(LevelVideoCoins, Levelcoin, PayoutDelay, false);

    private void RewardBtnAnimPlay(float delay)
    {
        LevelVideoBtn.TweenScale(1, PulseSeconds).Yoyo().Delayed(delay);
        VedioBtn.TweenScale(1, PulseSeconds).Yoyo().Delayed(delay);
    }

    private void RewardBtnAnimStop()
    {
        LevelVideoBtn.Scaled(VideoButtonScale).KillTweens();
        VedioBtn.Scaled(VideoButtonScale).KillTweens();
    }
}
