using System.Globalization;
using Marrowleaf.Game.Brasslink;
using Marrowleaf.Game.qmUtil;

namespace Marrowleaf.Game;

/// <summary>
/// The ad manager, the only road to a rewarded video. A screen asks <see cref="Hascash"/>, sets
/// <see cref="ShareClass.RewardType"/> and calls <see cref="jili"/>.
/// </summary>
public sealed partial class AD : Component
{
    /// <summary>The <see cref="pauseType"/> after the game itself has opened a video or another app.</summary>
    public const int LeftForAnotherApp = 1;

    /// <summary>The earliest time of the next free-coin video, in <see cref="TimeFormat"/>.</summary>
    public const string NextFreeVideoKey = "Freetime";

    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const float TickSeconds = 5;
    private const float ProbeTimeOut = 30;

    /// <summary>The manager in use, or null.</summary>
    public static AD? ad { get => field.IfAlive(); private set; }

    /// <summary>Whether an ad lies over the board's input. A video takes the input itself, so none ever does.</summary>
    public static bool isADcovering => false;

    /// <summary>Why the app will next come back from the background: 0, or <see cref="LeftForAnotherApp"/>.</summary>
    public int pauseType { get; set; }

    /// <summary>The client of the video SDK; null until <see cref="init"/>.</summary>
    public IBrasslinkClient? configclient { get; private set; }

    /// <summary>Starts the ad services.</summary>
    public void init()
    {
        configclient = new BrasslinkClient(Device.VideoSdk);
        configclient.initialize(this, LoadFirstVideos);
        StartRoutine(jilijianc());
    }

    /// <summary>Whether a video can be shown now.</summary>
    /// <param name="span">Ignores the daily limit, which otherwise stops videos of every kind.</param>
    public bool Hascash(bool span) => (span || Prefs.GetInt(chelue.FreeVideosTodayKey) < chelue.freenumb) && isRewardLoaded();

    /// <summary>Whether either source has a video, whatever the daily limit says.</summary>
    public bool isRewardLoaded() => hascash || rewardedInterstitialAd is not null;

    /// <summary>Shows a rewarded video, the SDK's for preference.</summary>
    public void jili()
    {
        pauseType = LeftForAnotherApp;
        if (hascash)
        {
            hascash = false;
            StartRoutine(configclient!.ShowRewardAdCo(_ => { }));
        }
        else
        {
            ShowRewardedInterstitialAd();
        }

        ShareEvent.adevent();
    }

    /// <summary>Probes whether the internet answers and reports the outcome.</summary>
    public static IEnumerator<Wait> WaitPingDone() =>
        MonoBeahaviorUtil.DoServerRequest(new HttpGet(Settings.ProbeUrl), FlurryManager.NetworkUseable, ProbeTimeOut);

    protected override void OnCreated()
    {
        ad = this;
        Node.Persist();
        Every(TickSeconds, 0, Repeat5Check);
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            StoreTime(ShareClass.GotoBackgroundDate_Badge6_4, Clock.Now);
        }
        else
        {
            ShareClass.RemoveBadger();
        }
    }

    protected override void OnDestroyed()
    {
        Prefs.Delete(ShareClass.GotoBackgroundDate_Badge6_4);
        configclient?.CleanUp();
    }

    /// <summary>The tick on which video buttons look for a video.</summary>
    private static void Repeat5Check() => ShareEvent.Repeat5Check();

    private static void StoreTime(string key, DateTime time) =>
        Prefs.SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
}
