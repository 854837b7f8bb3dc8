namespace Marrowleaf.Game;

// The two sources of videos. They call back on other threads, so their handlers only set what the per-frame check reads.
public sealed partial class AD
{
    /// <summary>The SDK has a video that has not been shown.</summary>
    private volatile bool hascash;

    /// <summary>A reward was earned and has not been granted yet.</summary>
    private volatile bool jilizcfinish;

    /// <summary>A video was closed and the screens have not been told yet.</summary>
    private volatile bool rewarddimiss;

    /// <summary>A video has loaded and the screens have not been told yet.</summary>
    private volatile bool loadReported;

    /// <summary>The SDK has begun a video that has not been counted yet.</summary>
    private volatile bool showReported;

    /// <summary>The ad network's video that has not been shown, or null.</summary>
    private volatile IRewardedInterstitial? rewardedInterstitialAd;

    /// <summary>Loads the ad network's next video. After a failure that source stays empty until the next start.</summary>
    public void LoadRewardInter() => Device.AdNetwork.LoadRewardedInterstitial(
        Settings.RewardedInterstitialAdId,
        loaded: video =>
        {
            video.Closed += HandleAdDidDismiss;
            rewardedInterstitialAd = video;
            loadReported = true;
        },
        failed: Log.Error);

    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd is not { } video)
        {
            Log.Info("No reward interstitial ad cached");
            return;
        }

        pauseType = LeftForAnotherApp;
        rewardedInterstitialAd = null;
        video.Show(userEarnedRewardCallback);
    }

    private void LoadFirstVideos()
    {
        var listener = configclient!.rewardListener;
        listener.OnSuccess += Instance_OnSuccess;
        listener.OnShow += Reward_Show;
        listener.OnFinishWithReward += Instance_OnAdRewarded;
        listener.OnClick += rewardListener_OnClick;
        listener.OnDismiss += Instance_OnAdClosed;
        configclient.LoadRewardVideo();
        LoadRewardInter();
    }

    private void Instance_OnSuccess(object? sender, EventArgs arguments)
    {
        hascash = true;
        testEvent.Gaevent("激励视频加载完成");
        loadReported = true;
    }

    private void Reward_Show(object? sender, EventArgs arguments) => showReported = true;

    private void Instance_OnAdRewarded(object? sender, EventArgs arguments)
    {
        jilizcfinish = true;
        testEvent.Gaevent("激励回调");
    }

    private static void rewardListener_OnClick(object? sender, EventArgs arguments) =>
        StasticsReporter.reportVideo(StasticsReporter.VideoClicked);

    private void Instance_OnAdClosed(object? sender, EventArgs arguments) => rewarddimiss = true;

    private void userEarnedRewardCallback() => jilizcfinish = true;

    private void HandleAdDidDismiss()
    {
        Log.Info("Rewarded interstitial ad has dismissed presentation.");
        rewarddimiss = true;
        LoadRewardInter();
    }
}
