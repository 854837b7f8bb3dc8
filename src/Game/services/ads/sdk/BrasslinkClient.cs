/*
 * Brings the video SDK up in stages and guards every later request on the outcome. Initialization
 * hands the SDK a local configuration, then a routine on the owner polls two volatile flags each
 * frame until both are set or time runs out, and only then calls back. Creating the ad manager,
 * loading, showing and stopping are posted to the SDK, so the caller does not run them itself.
 * Loading and showing do nothing useful until the creation flag is set, so initialization has to
 * come first.
 */
using System.Text.Json.Nodes;

namespace Marrowleaf.Game.Brasslink;

/// <summary>Starts the video SDK without ever letting it hold the game up, and passes the ad manager's requests on.</summary>
public sealed class BrasslinkClient(IVideoSdk admanager) : IBrasslinkClient
{
    private const float ConfigUpdateTimeOut = 3;
    private const float CreationTimeOut = 3;

    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(1);

    /// <summary>Lets <see cref="CleanUp"/> wait for the SDK's thread.</summary>
    private readonly ManualResetEventSlim _mre = new(initialState: true);

    /// <summary>The creation of the SDK's ad manager has been started.</summary>
    private bool adCreating;

    /// <summary>That creation has run, successfully or not, or is no longer waited for.</summary>
    private volatile bool adCreatingFinished;

    /// <summary>The mediation layer is ready, or is no longer waited for.</summary>
    private volatile bool maxFinished;

    private Action initializeCallback = null!;

    public override void initialize(Component owner, Action callback)
    {
        initializeCallback = callback;
        var configuration = LocalConfiguration();
        Log.Info(configuration);
        admanager.Initialize(new VideoSdkOptions(
            Settings.AdPublisherDomain, configuration, Settings.AdTestDevices, ReportsAttribution: true, ReportsAnalytics: true));
        // Subscribed before the check below, so that an update which the check sets off finds its
        // handler.
        admanager.ConfigUpdated += OnConfigCenterUpdated;
        var awaitsUpdate = admanager.CheckConfigUpdate();
        // A destroyed owner has no routine to wait on, so creation is only posted and the callback
        // runs at once, with neither flag awaited.
        if (owner.IsDestroyed)
        {
            initialAdManager();
            initializeCallback();
        }
        else
        {
            owner.StartRoutine(WaitUntilReady(awaitsUpdate ? ConfigUpdateTimeOut : 0));
        }
    }

    public override void LoadRewardVideo()
    {
        if (adCreatingFinished)
        {
            admanager.Post(() => admanager.LoadRewardAd(rewardListener));
        }
    }

    public override IEnumerator<Wait> ShowRewardAdCo(Action<bool>? callback)
    {
        // Being an iterator, this runs nothing until the routine is started, so readiness is
        // judged then and not at the call.
        if (!adCreatingFinished)
        {
            callback?.Invoke(false);
            yield break;
        }

        var shown = new TaskCompletionSource<bool>();
        admanager.Post(() => shown.SetResult(admanager.ShowReward()));
        // Without a callback the routine ends as soon as the request is posted; with one it polls
        // each frame, so the answer is given from the routine and not from inside the posted work.
        if (callback is not null)
        {
            yield return Wait.Until(() => shown.Task.IsCompleted);
            callback(shown.Task.Result);
        }
    }

    public override void CleanUp()
    {
        // Reset comes before the post, or the wait could pass on the event's initial set state.
        // The wait blocks the caller for one second at most, even if the stop never runs.
        _mre.Reset();
        admanager.Post(() =>
        {
            admanager.Stop();
            _mre.Set();
        });
        _mre.Wait(LongestStop);
    }

    private static string LocalConfiguration()
    {
        var rewarded = new JsonObject
        {
            ["type"] = "priority",
            ["ad"] = new JsonArray(Unit("max", Settings.RewardedVideoAdId), Unit("google", Settings.RewardedFallbackAdId)),
        };
        return new JsonObject { ["ad"] = new JsonObject { ["_rewarded"] = rewarded } }.ToJsonString();

        static JsonObject Unit(string type, string id) => new() { ["type"] = type, ["id"] = id };
    }

    /// <summary>
    /// With an update pending, creation is forced after 3 seconds and waiting ends after 6; with
    /// none, the limits are 0 and 3, so creation is requested on the first frame with elapsed time.
    /// </summary>
    private IEnumerator<Wait> WaitUntilReady(float timeOut)
    {
        var elapsed = 0f;
        var timedOut = false;
        while (!(adCreatingFinished && maxFinished))
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            if (!timedOut && elapsed > timeOut)
            {
                timedOut = true;
                Log.Info("timeout for wait config update");
                initialAdManager();
            }

            if (elapsed > timeOut + CreationTimeOut)
            {
                Log.Info("final timeout for wait initialAdManager");
                adCreatingFinished = true;
                maxFinished = true;
            }
        }

        initializeCallback();
    }

    private void OnConfigCenterUpdated()
    {
        Log.Info("config center update successful");
        Log.Info("call initial Admanager in callback");
        initialAdManager();
    }

    /// <summary>Has the SDK's ad manager created, once, though the SDK's thread and the time-out may both ask.</summary>
    private void initialAdManager()
    {
        Log.Info("Enter initialAdManager");
        // The exchange returns the old value, so only the first caller sees false and posts the
        // creation.
        if (!Interlocked.Exchange(ref adCreating, true))
        {
            admanager.Post(CreateAdManager);
        }
    }

    private void CreateAdManager()
    {
        try
        {
            admanager.MediationInitialized += OnMediationInitialized;
            admanager.Start();
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            Log.Error(exception.StackTrace ?? "");
        }

        // Set after an exception too, so a failed creation still counts as finished; the mediation
        // flag may then be set only by the final time-out.
        adCreatingFinished = true;
    }

    private void OnMediationInitialized()
    {
        Log.Info("Mediation Initialized");
        Log.Info("max finished");
        maxFinished = true;
    }
}
