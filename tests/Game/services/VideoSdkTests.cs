/*
 * Drives BrasslinkClient with a FakeSdk whose constructor flags decide how it answers and which
 * records when it was started and how much work was posted to it. The client may first wait for
 * ConfigUpdated, then starts the SDK, and reports ready on MediationInitialized or when time runs
 * out.
 */
using Marrowleaf.Game.Brasslink;

namespace Marrowleaf.Tests;

public class VideoSdkTests
{
    /// <summary>
    /// Attribute arguments cannot be a nullable double, so a negative time stands for an update
    /// that does not come.
    /// </summary>
    private const double Never = -1;

    /// <summary>
    /// An awaited config is given 3 seconds before the SDK starts without it. Readiness without
    /// mediation comes at 3 seconds, or at 6 when a config was awaited. That limit runs from
    /// initialize: a config at 1 starts the SDK at 1 but still gives 6, not 4. A throwing start is
    /// treated like a silent one.
    /// </summary>
    [Theory]
    [InlineData(false, Never, true, false, 0, 0)]
    [InlineData(false, Never, false, false, 0, 3)]
    [InlineData(false, Never, false, true, 0, 3)]
    [InlineData(true, Never, true, false, 3, 3)]
    [InlineData(true, Never, false, false, 3, 6)]
    [InlineData(true, 1, true, false, 1, 1)]
    [InlineData(true, 1, false, false, 1, 6)]
    public void TheClientStartsTheSdkOnceAndIsReadyInTime(
        bool awaitsConfig, double configAt, bool mediates, bool throws, double startsAt, double readyAt) => Isolated.Run(game =>
    {
        var sdk = new FakeSdk(awaitsConfig, mediates, throws);
        var owner = game.Stage.Root.Adopt(new Image());
        var ready = new List<double>();
        new BrasslinkClient(sdk).initialize(owner, () => ready.Add(Time.Now));
        if (configAt != Never)
        {
            owner.After((float)configAt, sdk.UpdateConfig);
        }

        // Runs past the latest limit of 6 seconds, so that Assert.Single would also catch a second
        // start or a second callback.
        game.Wait(8);
        Assert.Equal(startsAt, Assert.Single(sdk.Starts), tolerance: 0.05);
        Assert.Equal(readyAt, Assert.Single(ready), tolerance: 0.05);
    });

    [Fact]
    public void NothingReachesAnSdkThatIsNotReadyAndAStuckOneCannotHoldUpTheExit() => Isolated.Run(game =>
    {
        var sdk = new FakeSdk(awaitsConfig: true, mediates: false, throws: false) { IsStuck = true };
        var owner = game.Stage.Root.Adopt(new Image());
        var client = new BrasslinkClient(sdk);
        client.initialize(owner, () => { });
        bool? shown = null;
        client.LoadRewardVideo();
        owner.StartRoutine(client.ShowRewardAdCo(answer => shown = answer));
        // The answer is already false and nothing was posted, so the client refused by itself
        // instead of asking the SDK.
        Assert.Equal((false, 0), (shown, sdk.Posted));
        // The check is that this returns: the fake drops posted work, so an endless wait for it
        // would hang the test.
        client.CleanUp();
    });

    private sealed class FakeSdk(bool awaitsConfig, bool mediates, bool throws) : IVideoSdk
    {
        public event Action? ConfigUpdated;

        public event Action? MediationInitialized;

        public List<double> Starts { get; } = [];

        public int Posted { get; private set; }

        public bool IsStuck { get; init; }

        public void UpdateConfig() => ConfigUpdated?.Invoke();

        public bool CheckConfigUpdate() => awaitsConfig;

        /// <summary>
        /// Counts the work even when stuck, so a test can tell work that was dropped from work that
        /// was not posted.
        /// </summary>
        public void Post(Action work)
        {
            Posted++;
            (IsStuck ? null : work)?.Invoke();
        }

        /// <summary>
        /// Notes the time before it may throw, so a failed start still counts. MediationInitialized
        /// is raised inside the call, so a client that subscribes only afterwards would miss it.
        /// </summary>
        public void Start()
        {
            Starts.Add(Time.Now);
            if (throws)
            {
                throw new InvalidOperationException("No ads today.");
            }

            (mediates ? MediationInitialized : null)?.Invoke();
        }

        /// <summary>
        /// Returns true, so a refusal seen by a test comes from the client.
        /// </summary>
        public bool ShowReward() => true;

        public void Initialize(VideoSdkOptions options) { }

        public void LoadRewardAd(IRewardVideoAdListener listener) { }

        public void Stop() { }
    }
}
