/*
 * Assigns the player to tests by country and install version and keeps the results in preferences,
 * where the pricing, video and music code finds them. DrawFirstStartGroups runs only when
 * ReadCountry finds no stored country; init calls the other draws on each run, so they check
 * stored keys themselves. TakesPart decides who joins and DrawGroup picks the group. The
 * configuration and contry must be set before any draw, and DrawPayingVideoCoins must precede
 * initVedio, which reads its amount.
 */
using System.Globalization;

namespace Marrowleaf.Game;

// The test groups. A value that has been drawn is stored and never drawn again.
public sealed partial class NewCelue
{
    // A player who installed the game before one of these versions stays out of the tests that came with it.
    private const float Version5_2 = 5.2f;
    private const float Version5_5 = 5.5f;

    private const string EveryCountry = "1";
    private const string DiscountCountry = "in";
    private const int WordSets = 3;
    private const int TestedHintPrices = 3;
    private const int MusicTypes = 4;
    private const int GroupWithFeatures = 52;
    private const int GroupWithoutFeatures = 43;
    private const int GermanCrosswordsAfterLevel = 10;

    /// <summary>Whether the word-set test applies to the stored country.</summary>
    public bool IsTestWordContry()
    {
        // Codes are compared whole here, unlike in TakesPart, which accepts any text containing
        // the code.
        var countries = Strategies.zTest_Words_V5_1.ToLowerInvariant();
        var country = Prefs.GetString(PolicyKeys.Country);
        return countries == EveryCountry || (country.Length > 0 && countries.Split(',').Contains(country));
    }

    /// <summary>
    /// A missing install version falls back to the version asked about, so it counts as not
    /// installed before.
    /// </summary>
    private static bool InstalledBefore(float version) =>
        Prefs.GetFloat(GameData.InstalledVersionKey, fallback: version) < version;

    /// <summary>
    /// The remainder gives 0 to groups - 1, so groups must be above zero. With 3 groups, group 0
    /// gets 3334 of the 10,000 numbers and the others 3333 each.
    /// </summary>
    private static int DrawGroup(int groups) => Rng.Range(0, 10_000) % groups;

    private static void JoinGermanCrosswordGroup()
    {
        StoreIfAbsent(ShareClass.CrossPlayInGermanUserType6_3, 1);
        StoreIfAbsent(ShareClass.CrossPlayInGermanAfterLevel6_3, GermanCrosswordsAfterLevel);
    }

    /// <summary>
    /// An existing value is written back unchanged, so repeated calls are harmless.
    /// </summary>
    private static void StoreIfAbsent(string key, int value) => Prefs.SetInt(key, Prefs.GetInt(key, fallback: value));

    /// <summary>
    /// The length check is needed because NamesCountry finds an empty code in every list.
    /// </summary>
    private bool TakesPart(string countries) => contry.Length > 0 && (countries == EveryCountry || NamesCountry(countries));

    private void DrawFirstStartGroups()
    {
        if (Math.Abs(Prefs.GetFloat(GameData.VersionKey) - GameData.Version) < GameData.VersionTolerance)
        {
            DrawWordSetAndDiscount();
        }

        if (TakesPart(Strategies.Test_HintPirce.Country))
        {
            // The index runs from 0 to 2, so the configured list needs at least three prices.
            Prefs.SetInt(PolicyKeys.HintPrice, Strategies.Test_HintPirce.Price[DrawGroup(TestedHintPrices)]);
        }

        DrawVideoRules();
        var test = Strategies.Test_60_HintPirce;
        DrawAmount(test.Country, test.Price, PolicyKeys.ListedHintPrice, PolicyKeys.OutsideListedHintPrice);
    }

    private void DrawWordSetAndDiscount()
    {
        // One number serves both tests: 7 gives word set 1 (7 % 3) and discount group 1 (7 % 2).
        var draw = Rng.Range(0, 1000);
        if (IsTestWordContry())
        {
            Prefs.SetInt(PolicyKeys.WordSet, draw % WordSets);
        }

        if (contry == DiscountCountry)
        {
            Prefs.SetInt(PolicyKeys.DiscountGroup, draw % 2);
        }
    }

    private void DrawVideoRules()
    {
        var test = Strategies.Test_Video;
        if (!TakesPart(test.Country))
        {
            return;
        }

        // The smaller count keeps the index inside the list even when TestType exceeds it.
        var group = DrawGroup(Math.Min(test.TestType, test.Type.Count));
        var rules = test.Type[group];
        Prefs.SetInt(PolicyKeys.VideoMinutes, rules.TimeInterval);
        Prefs.SetInt(PolicyKeys.VideoCoins, rules.Coins);
        Prefs.SetInt(PolicyKeys.VideosPerDay, rules.Times);
        // Joins test number and group counted from 1: test 3, group 1 gives 32. initVedio uses the
        // three values above only when this key exists.
        Prefs.SetInt(PolicyKeys.VideoGroup, test.GA_number * 10 + group + 1);
    }

    private void DrawPayingVideoCoins()
    {
        var test = Strategies.Test_60_Video;
        DrawAmount(test.Country, test.Type, PolicyKeys.PayingVideoCoins, PolicyKeys.OutsidePayingVideoCoins);
    }

    /// <summary>Stores one of the amounts, or else a mark that keeps the player out of the test for good.</summary>
    private void DrawAmount(string countries, List<int> amounts, string amountKey, string outsideKey)
    {
        // Either key means the decision has been made; an unknown country stores neither.
        if (InstalledBefore(Version5_5) || contry.Length == 0 || Prefs.Has(amountKey) || Prefs.Has(outsideKey))
        {
            return;
        }

        if (TakesPart(countries))
        {
            Prefs.SetInt(amountKey, amounts[DrawGroup(amounts.Count)]);
        }
        else
        {
            Prefs.SetInt(outsideKey, 1);
        }
    }

    private void DrawEasierWords()
    {
        if (!InstalledBefore(Version5_5) && !Prefs.Has(PolicyKeys.EasierWords))
        {
            // Players outside the test get a stored 0, so a later change of the country list does
            // not bring them in.
            Prefs.SetInt(PolicyKeys.EasierWords, TakesPart(Strategies.zTest_5_5Levels_ADS) ? DrawGroup(2) : 0);
        }
    }

    private void DrawLetterHintPrices()
    {
        var test = Strategies.Test_Items;
        var isDrawn = Prefs.Has(PolicyKeys.LetterHintPrice) || Prefs.Has(PolicyKeys.LetterCountPrice);
        // Being outside the listed countries stores nothing, so this test is checked again on the
        // next run.
        if (InstalledBefore(Version5_2) || isDrawn || !TakesPart(test.Country))
        {
            return;
        }

        var prices = test.Type[DrawGroup(Math.Min(test.TestType, test.Type.Count))];
        Prefs.SetInt(PolicyKeys.LetterHintPrice, prices.LH);
        Prefs.SetInt(PolicyKeys.LetterCountPrice, prices.LF);
        if (prices.LH == 0)
        {
            Prefs.SetInt(PolicyKeys.LetterHintLevel, -1);
        }

        if (prices.LF == 0)
        {
            Prefs.SetInt(PolicyKeys.LetterCountGuide, -1);
        }
    }

    private void ApplyFeatureGroup()
    {
        if (InstalledBefore(Version5_2))
        {
            return;
        }

        var key = ShareClass.COUNTRY5_2VS4_3GA;
        if (!Prefs.Has(key) && TakesPart(Strategies.zTest_5_2VS4_3))
        {
            Prefs.SetInt(key, DrawGroup(2) == 0 ? GroupWithFeatures : GroupWithoutFeatures);
        }

        // Only the group is stored, not these flags, so they must be switched off again on each
        // run.
        if (Prefs.GetInt(key) == GroupWithoutFeatures)
        {
            ShareClass.isUseLfAndLH52Vs43 = false;
            ShareClass.isDailyGame52Vs43 = false;
            ShareClass.isQuest = false;
        }
    }

    private void DrawMusic()
    {
        if (InstalledBefore(Version5_2) || Prefs.Has(PolicyKeys.MusicType))
        {
            return;
        }

        var takesPart = TakesPart(Strategies.zTest_5_2Music);
        Prefs.SetInt(PolicyKeys.InMusicTest, takesPart ? 1 : 0);
        Prefs.SetInt(PolicyKeys.MusicType, takesPart ? DrawGroup(MusicTypes) : 0);
        // Inside the test the draw overwrites the player's music switch; outside, the current
        // setting stays, or 1 if there is none.
        Prefs.SetInt(BgmController.SwitchKey, takesPart ? DrawGroup(2) : Prefs.GetInt(BgmController.SwitchKey, fallback: 1));
        Prefs.SetString(PolicyKeys.MusicDrawnAt, Clock.Now.ToString(CultureInfo.InvariantCulture));
    }

    private void DrawVideoIcon() => StoreIfAbsent(PolicyKeys.InVideoIconTest, TakesPart(Strategies.zTest_60_ADicon) ? 1 : 0);
}
