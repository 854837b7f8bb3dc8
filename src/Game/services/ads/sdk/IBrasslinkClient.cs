namespace Marrowleaf.Game.Brasslink;

/// <summary>The game's side of the in-house video SDK. All of it is called on the main thread.</summary>
public abstract class IBrasslinkClient
{
    /// <summary>Tells what becomes of the videos.</summary>
    public RewardVideoAdListener rewardListener { get; } = new();

    /// <summary>Starts the SDK, and calls back once when it is ready or has been waited for long enough.</summary>
    /// <param name="owner">The component that the waiting runs on.</param>
    public abstract void initialize(Component owner, Action callback);

    /// <summary>Asks for the first video. Before the SDK is ready this does nothing.</summary>
    public abstract void LoadRewardVideo();

    /// <summary>A routine that shows the loaded video and answers whether it is being shown.</summary>
    public abstract IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback);

    /// <summary>Stops the SDK as the app ends.</summary>
    public abstract void CleanUp();
}
