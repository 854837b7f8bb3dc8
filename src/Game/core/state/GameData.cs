using System.Globalization;

namespace Marrowleaf.Game;

/// <summary>Prepares the preferences at every start: a first run's defaults, and the clean-up of older saves.</summary>
public static class GameData
{
    /// <summary>The version of the saves that this game writes.</summary>
    public const float Version = 9.2f;

    /// <summary>Versions are stored as floats, so two that are this close are the same.</summary>
    public const float VersionTolerance = 0.01f;

    /// <summary>The version of the save.</summary>
    public const string VersionKey = "banben";

    /// <summary>The version that the game was first installed with.</summary>
    public const string InstalledVersionKey = "lbanben";

    public const string InstallDateKey = "anzhuandate";
    public const string InstallDateFormat = "MM-dd-yyyy";

    /// <summary>The player's rollout bucket, 0 to 9.</summary>
    public const string BucketKey = "usertype4_0";

    public const string LaunchCountKey = "launch";

    private const string LevelCountKey = "Complete_Level_Count";
    private const string AdCountKey = "Complete_AdDisplay_Count";
    private const int Buckets = 10;
    private const int NotLoaded = -1;

    /// <summary>The one English level whose words changed in version 4.6.</summary>
    private const int LevelChangedIn4_6 = 265;

    private static readonly (int Theme, int Line)[] FirstLooks = [(1, 0), (4, 2)];

    private static int _CompleteAdDisplayCount = NotLoaded;

    /// <summary>How many levels the player has completed, replays included.</summary>
    public static int CompleteLevelCount
    {
        get => Prefs.GetInt(LevelCountKey);
        set => Prefs.SetInt(LevelCountKey, value);
    }

    /// <summary>How many rewarded videos were shown.</summary>
    public static int CompleteAdDisplayCount
    {
        get
        {
            if (_CompleteAdDisplayCount == NotLoaded)
            {
                _CompleteAdDisplayCount = Prefs.GetInt(AdCountKey);
            }

            return _CompleteAdDisplayCount;
        }
        set
        {
            if (value != _CompleteAdDisplayCount)
            {
                _CompleteAdDisplayCount = value;
                Prefs.SetInt(AdCountKey, value);
            }
        }
    }

    /// <summary>Runs once per process, before anything reads progress.</summary>
    public static void Start()
    {
        if (!Prefs.Has(scjinbi.BalanceKey))
        {
            init();
        }

        if (Prefs.Get(BucketKey) is not (int and >= 0 and < Buckets))
        {
            Prefs.SetInt(BucketKey, Rng.Range(0, Buckets));
        }

        Prefs.CountUp(LaunchCountKey);
        if (Math.Abs(Prefs.GetFloat(VersionKey) - Version) > VersionTolerance)
        {
            Migrate();
        }

        LanguageSetting();
        ResetNegativeCounts();
    }

    /// <summary>Writes the defaults of a first run.</summary>
    public static void init()
    {
        Prefs.SetInt(scjinbi.BalanceKey, 0);
        Prefs.SetInt(PlaySound.SwitchKey, 1);
        Prefs.SetInt(BgmController.SwitchKey, 1);
        Prefs.SetFloat(InstalledVersionKey, Version);
        Prefs.SetFloat(VersionKey, Version);
        Prefs.SetString(InstallDateKey, Clock.Now.ToString(InstallDateFormat, CultureInfo.InvariantCulture));
        Prefs.SetInt("Nohints", 0);
        Prefs.SetInt(LaunchCountKey, 0);
        Prefs.SetInt(ShareClass.RateLArr[Edition.English], 0);
        (ShareClass.Theme, ShareClass.Line) = Rng.Pick(FirstLooks);
    }

    /// <summary>Removes the English progress that was made on the word lists of retired tests.</summary>
    public static void cleanWordTest()
    {
        const string FirstTestKey = "pkwordtest4_7";
        const string SecondTestKey = "wordtest4_8";

        if (Prefs.GetInt(FirstTestKey) >= 1)
        {
            ForgetEnglishLevelInPlay();
        }

        Prefs.Delete(FirstTestKey);
        if (!SaveIsOlderThan(5) && Prefs.GetInt(SecondTestKey) is 1 or 3)
        {
            ForgetEnglishLevelInPlay();
            Prefs.Delete(SecondTestKey);
        }
    }

    /// <summary>Picks the language from the system's, unless one of ours is stored already.</summary>
    public static void LanguageSetting()
    {
        if (Prefs.Get(ShareClass.LanguageKey) is not int stored || !Edition.Exists(stored))
        {
            Prefs.SetInt(ShareClass.LanguageKey, Edition.ForSystemLanguage(Device.Info.Language));
        }
    }

    private static void Migrate()
    {
        var englishLevel = Prefs.GetInt(ShareClass.NowlArr[Edition.English]);
        if (SaveIsOlderThan(4.4f) || (SaveIsOlderThan(4.6f) && englishLevel == LevelChangedIn4_6))
        {
            ForgetEnglishLevelInPlay();
        }

        cleanWordTest();
        if (!Prefs.Has(ShareClass.LanguageKey))
        {
            Prefs.SetInt(ShareClass.LanguageKey, Edition.English);
        }

        // Whoever has played an earlier version needs no guide to swiping.
        Prefs.SetInt(huaciYd.SeenKey, 1);
        if (Prefs.GetString("Contry") == "in")
        {
            Prefs.Delete(Discount.DayKey);
            Prefs.SetInt("discounttype4_6", Rng.Range(0, 2));
        }
    }

    private static bool SaveIsOlderThan(float version) => version - Prefs.GetFloat(VersionKey) > VersionTolerance;

    private static void ForgetEnglishLevelInPlay()
    {
        Prefs.Delete(ShareClass.FinishWarr[Edition.English]);
        Prefs.Delete(ShareClass.EwkeyArr[Edition.English]);
    }

    /// <summary>These counts index lists all over the game, so a damaged one is mended here, once.</summary>
    private static void ResetNegativeCounts()
    {
        string[] keys =
        [
            .. ShareClass.FinishnumArr, .. ShareClass.NowlArr, .. ShareClass.Cross_FinishnumArr, .. ShareClass.Cross_NowlArr,
            .. ShareClass.BonusCollectedArr, .. ShareClass.BonusRewardStage,
            .. ShareClass.DAILYLEVELArray, .. ShareClass.DAILYDATELEVELArray,
        ];
        foreach (var key in keys.Where(key => Prefs.GetInt(key) < 0))
        {
            Prefs.SetInt(key, 0);
        }
    }
}
