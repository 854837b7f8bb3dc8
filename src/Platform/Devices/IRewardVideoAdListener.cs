namespace Marrowleaf.Platform;

/// <summary>Hears what becomes of the <see cref="IVideoSdk"/>'s videos, never on the main thread.</summary>
public interface IRewardVideoAdListener
{
    /// <summary>A video has loaded.</summary>
    void onSuccess();

    /// <summary>A video failed to load.</summary>
    void onFailure();

    void onShow(string source, string id);

    /// <summary>The video was watched to its end; <see cref="onDismiss"/> follows.</summary>
    void onFinishWithReward();

    void onClick();

    /// <summary>The video was closed.</summary>
    void onDismiss();
}
