namespace Marrowleaf.Platform;

/// <summary>The second source of rewarded videos. It calls back on a thread of its own choosing.</summary>
public interface IAdNetwork
{
    /// <summary>Loads one ad, and answers with it or with the text of an error.</summary>
    void LoadRewardedInterstitial(string unitId, Action<IRewardedInterstitial> loaded, Action<string> failed);
}
