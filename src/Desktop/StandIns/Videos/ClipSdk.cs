/*
 * Answers the video SDK's calls by queueing work on ClipPlayer, which calls back from another
 * thread. LoadRewardAd keeps the listener and queues a load, ReportLoaded marks the clip ready,
 * and ShowReward uses that mark up and queues the next load once the clip closes.
 */
namespace Marrowleaf.Desktop;

/// <summary>Stands in for the video SDK with the game's own <see cref="Clip"/>.</summary>
internal sealed class ClipSdk : IVideoSdk
{
    private const string Source = "marrowleaf";

    private IRewardVideoAdListener? listener;
    private bool isLoaded;

    /// <summary>Never raised: there is no configuration to download.</summary>
    public event Action? ConfigUpdated
    {
        add { }
        remove { }
    }

    public event Action? MediationInitialized;

    public void Initialize(VideoSdkOptions options) => ClipPlayer.Install();

    public bool CheckConfigUpdate() => false;

    public void Post(Action work) => OtherThread.Run(work);

    public void Start() => MediationInitialized?.Invoke();

    public void LoadRewardAd(IRewardVideoAdListener listener)
    {
        this.listener = listener;
        ClipPlayer.Load(ReportLoaded);
    }

    public bool ShowReward()
    {
        // The listener is held in a local, so a clip already requested still reports to it if Stop
        // or another LoadRewardAd changes the field.
        if (!isLoaded || listener is not { } hearer)
        {
            return false;
        }
        // Cleared before playing, so a second call returns false until the reload after closing
        // has finished.
        isLoaded = false;
        hearer.onShow(Source, Settings.RewardedVideoAdId);
        ClipPlayer.Play(hearer.onFinishWithReward, closed: () =>
        {
            hearer.onDismiss();
            ClipPlayer.Load(ReportLoaded);
        });
        return true;
    }

    public void Stop() => listener = null;

    private void ReportLoaded()
    {
        isLoaded = true;
        listener?.onSuccess();
    }
}
