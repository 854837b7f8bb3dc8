/*
 * Relays each SDK call to the matching event, with this listener as sender. Handlers run
 * synchronously inside the SDK's call, so a slow one holds that call up, and a call with no
 * subscriber is simply dropped.
 */
namespace Marrowleaf.Game.Brasslink;

/// <summary>Turns the SDK's calls into events, which are raised on the SDK's thread.</summary>
public sealed class RewardVideoAdListener : IRewardVideoAdListener
{
    /// <summary>A video has loaded.</summary>
    public event EventHandler? OnSuccess;

    public event EventHandler? OnFailure;

    public event EventHandler<AdLoadedEventArgs>? OnShow;

    public event EventHandler? OnFinishWithReward;

    public event EventHandler? OnClick;

    public event EventHandler? OnDismiss;

    public void onSuccess()
    {
        Log.Info("reward ad loaded");
        OnSuccess?.Invoke(this, EventArgs.Empty);
    }

    public void onFailure()
    {
        Log.Info("reward ad failed to load");
        OnFailure?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>
    /// The only event with data: source and ad unit travel in a new argument object, created only
    /// when someone is subscribed.
    /// </summary>
    public void onShow(string source, string id) => OnShow?.Invoke(this, new AdLoadedEventArgs(source, id));

    public void onFinishWithReward() => OnFinishWithReward?.Invoke(this, EventArgs.Empty);

    public void onClick() => OnClick?.Invoke(this, EventArgs.Empty);

    public void onDismiss() => OnDismiss?.Invoke(this, EventArgs.Empty);
}
