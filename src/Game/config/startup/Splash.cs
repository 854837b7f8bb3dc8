using System.Globalization;
using Marrowleaf.Game.qmUtil;
using Marrowleaf.Game.Server.Data;

namespace Marrowleaf.Game;

/// <summary>The first scene: prepares the save, obtains the configuration, sets the policy up and opens the home.</summary>
public sealed class Splash : Component
{
    public const string SceneName = "Splash";

    private const string ConfigPath = "/VudiZezidi/plenk_config.json";
    private const string TestConfigPath = "/VudiZezidi/plenk_test.json";
    /// <summary>The copy of the last configuration that the server sent.</summary>
    public const string CacheFile = "plenk_config";

    // The bar creeps up to this fill while the configuration is pending.
    private const float WaitingFill = 0.6f;
    private const float CreepStep = 0.01f;
    private const float CatchUpStep = 0.05f;
    private const float FinalStep = 0.12f;
    private const float StepSeconds = 0.02f;
    private const float FinalStepSeconds = 0.01f;
    private const float PauseBeforeFinalFill = 0.2f;

    /// <summary>The load of the home scene, held back until start-up is done.</summary>
    private HeldLoad async = null!;

    /// <summary>A configuration was accepted and the policy is set up.</summary>
    private bool isUpdateFinish;

    /// <summary>The bar's fill.</summary>
    private float process = 0.1f;

    /// <summary>The decorations of the theme looks and of the classic look, in this order.</summary>
    public required Node[] obj { get; init; }

    /// <summary>The full-screen background.</summary>
    public required Image bjim { get; init; }

    /// <summary>The classic look's background.</summary>
    public required Sprite oldBg { get; init; }

    /// <summary>The classic look's loading dots.</summary>
    public required Node loadingdian { get; init; }

    /// <summary>The progress bar's frame.</summary>
    public required Node jinduImg { get; init; }

    /// <summary>The progress bar's fill.</summary>
    public required Image jinduBar { get; init; }

    protected override void OnCreated()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
    }

    protected override void OnStarted()
    {
        InitFirebase();
        ShareClass.RemoveBadger();
        GameData.Start();
        finishparent.PayOwed();
        OwedCoins.PayAtStart();
        BonusRewardManager.InheritBonusNum();
        StasticsReporter.IDFAStateReport();
        StasticsReporter.IDFASplashReport();

        async = Stage.Current.Scenes.Hold(HomeControl.SceneName);
        if (ShareClass.IsClassic)
        {
            ShowClassicLook();
        }
        else
        {
            StartRoutine(SliderMove());
            MySprite.initScenSprite("theme_shou");
        }

        StartRoutine(Init());
        FlurryManager.NetworkConnect();
        AD.ad?.StartRoutine(AD.WaitPingDone());
    }

    /// <summary>Lets analytics events through once the service reports that it can work.</summary>
    private static void InitFirebase() => FlurryManager.CheckDependencies(status =>
    {
        if (status == AnalyticsStatus.Available)
        {
            FlurryManager.FirebaseInited = true;
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    });

    private void ShowClassicLook()
    {
        obj[0].Active = false;
        obj[1].Active = true;
        loadingdian.Active = true;
        jinduImg.Active = false;
        bjim.Sprite = oldBg;
    }

    private IEnumerator<Wait> Init()
    {
        _ = new NewCelue();

        // With no server the rest runs in one go, level data included, so the splash gets drawn first.
        yield return Wait.Frame;
        yield return Wait.For(UpdateApp());
        GameMatch.canvasSize = bjim.Node.Rect.Size;
        if (ShareClass.IsClassic)
        {
            async.Activate();
            yield break;
        }

        if (process < WaitingFill)
        {
            yield return Wait.For(FillBar(CatchUpStep, WaitingFill, StepSeconds));
            yield return Wait.Seconds(PauseBeforeFinalFill);
        }

        StartRoutine(QuickAd());
    }

    /// <summary>Takes the first usable configuration of the server's, the cached one and the built-in one.</summary>
    private IEnumerator<Wait> UpdateApp()
    {
        var request = HttpGet.Start(Settings.OnServer(ShareClass.TestMode ? TestConfigPath : ConfigPath));
        return MonoBeahaviorUtil.DoHttpRequest(this, request, succeeded =>
        {
            if (!(succeeded && TakeDownload(request.Text)) && !TakeCachedCopy())
            {
                testEvent.Gaevent("『SetUpdateConfig from Resources』");
                Apply(ConfigReader.BuiltIn);
            }
        });
    }

    private bool TakeDownload(string json)
    {
        if (json.Length == 0)
        {
            return false;
        }

        testEvent.Gaevent("『SetUpdateConfig from net』");
        if (!SetUpdateConfig(json))
        {
            return false;
        }

        DataFiles.Replace(CacheFile, json);
        return true;
    }

    private bool TakeCachedCopy()
    {
        if (!DataFiles.Exists(CacheFile))
        {
            return false;
        }

        testEvent.Gaevent("『SetUpdateConfig from cache");
        return Apply(DataFiles.Read(CacheFile, ConfigReader.Parse));
    }

    /// <summary>Sets the policy up from a document. False, with nothing changed, when the text is not accepted.</summary>
    private bool SetUpdateConfig(string json) => Apply(ConfigReader.Parse(json));

    private bool Apply(ConfigClass? config)
    {
        if (config is null)
        {
            return false;
        }

        NewCelue.single.config = config;
        NewCelue.single.init();
        isUpdateFinish = true;
        return true;
    }

    /// <summary>The bar's creep while the configuration is pending.</summary>
    private IEnumerator<Wait> SliderMove()
    {
        while (process < WaitingFill && !isUpdateFinish)
        {
            RaiseBar(CreepStep, WaitingFill);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>The bar's final fill, which releases the home scene.</summary>
    private IEnumerator<Wait> QuickAd()
    {
        yield return Wait.For(FillBar(FinalStep, 1, FinalStepSeconds));
        async.Activate();
    }

    private IEnumerator<Wait> FillBar(float step, float limit, float secondsPerStep)
    {
        while (process < limit)
        {
            RaiseBar(step, limit);
            yield return Wait.Seconds(secondsPerStep);
        }
    }

    private void RaiseBar(float step, float limit)
    {
        process = Math.Min(process + step, limit);
        jinduBar.FillAmount = process;
    }
}
