namespace Marrowleaf.Platform;

/// <summary>A loaded ad of the <see cref="IAdNetwork"/>, good for one showing.</summary>
public interface IRewardedInterstitial
{
    /// <summary>The ad has left the screen, with or without a reward.</summary>
    event Action? Closed;

    void Show(Action rewardEarned);
}
