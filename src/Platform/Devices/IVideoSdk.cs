namespace Marrowleaf.Platform;

/// <summary>The in-house source of rewarded videos. It calls back on a thread of its own choosing.</summary>
public interface IVideoSdk
{
    /// <summary>A newer ad configuration has arrived.</summary>
    event Action? ConfigUpdated;

    /// <summary>The layer that chooses between the ad networks is ready.</summary>
    event Action? MediationInitialized;

    void Initialize(VideoSdkOptions options);

    /// <summary>True when <see cref="ConfigUpdated"/> is worth waiting for.</summary>
    bool CheckConfigUpdate();

    /// <summary>Runs work on the SDK's own thread, which all the calls below need.</summary>
    void Post(Action work);

    /// <summary>Creates, starts and resumes the SDK's ad manager.</summary>
    void Start();

    /// <summary>Loads the first video. After each one that was shown, the next loads by itself.</summary>
    void LoadRewardAd(IRewardVideoAdListener listener);

    /// <summary>True when the video is being shown.</summary>
    bool ShowReward();

    /// <summary>Pauses, stops and destroys the SDK's ad manager.</summary>
    void Stop();
}
