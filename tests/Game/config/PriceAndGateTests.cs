/*
 * Checks the numbers the policy hands out and the gates it opens: prices, rewards, the discount's
 * end, the levels that offer a feature and the count of levels. Each test overrides a few
 * configuration members, then changes Prefs or ShareClass.guan between calls on the same policy,
 * which reads them anew each time. The two helpers at the end repeat a draw and scan a range of
 * levels.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;
using static Marrowleaf.Tests.Documents;

namespace Marrowleaf.Tests;

public class PriceAndGateTests
{
    [Fact]
    public void AHintCostsHalfOfTheConfiguredOrDrawnPrice() => Isolated.Run(() =>
    {
        var policy = Policy("'User_type':{'NoPay_User':{'Hint_Price':75,'LetterHints_Coins4_7':[4,5,6,7]}}");
        // 75 is halved as an integer, which gives 37. A drawn price replaces the configured one
        // only if it is usable, so -80 changes nothing, and hint5_5price takes precedence over
        // hintpirce5_0.
        Assert.Equal(37, policy.GethintPrice());
        Prefs.SetInt("hintpirce5_0", -80);
        Assert.Equal(37, policy.GethintPrice());
        Prefs.SetInt("hintpirce5_0", 80);
        Assert.Equal(40, policy.GethintPrice());
        Prefs.SetInt("hint5_5price", 60);
        Assert.Equal(30, policy.GethintPrice());

        // The arguments run from 3 to 8. The list serves 4 to 7, 8 takes its last entry, and 3
        // gets 150 from outside the list.
        Assert.Equal([150, 4, 5, 6, 7, 7], Enumerable.Range(3, 6).Select(policy.GetLetterHintsCoins));
    });

    [Fact]
    public void DrawnRewardsCoverTheirRangesWithoutTheUpperBound() => Isolated.Run(() =>
    {
        var policy = Policy("""
            'User_type':{'NoPay_User':{'Package_reward':['3:50-60','10:80-100'],
            'Spin_Reward':[{'Coins':'1-2','Prob':5},{'Coins':'2-3','Prob':3}]}}
            """);
        // Pack counts from zero: 3 is still in the first range and 4 begins the second. 11 lies
        // beyond the last entry and gets 90 to 99.
        foreach (var (pack, least, most) in new[] { (3, 50, 59), (4, 80, 99), (11, 90, 99) })
        {
            ShareClass.Pack = pack;
            var gifts = Draws(policy.GetPackageReward);
            Assert.Equal((least, most), (gifts.Min(), gifts.Max()));
        }

        var spins = Draws(policy.getSpinCoin);
        // The upper bound is left out, so '1-2' can only give 1. The weights 5 and 3 are tenths,
        // about 500 and 300 of 1000 draws, and the remaining two tenths pay 90 to 119.
        Assert.InRange(spins.Count(coins => coins == 1), 450, 550);
        Assert.InRange(spins.Count(coins => coins == 2), 250, 350);
        Assert.All(spins.Where(coins => coins > 2), coins => Assert.InRange(coins, 90, 119));
    });

    [Fact]
    public void StarsPayByLevelUnlessTheirTestIsOn() => Isolated.Run(() =>
    {
        (string Country, string Period, int Level, int Coins)[] cases =
        [
            ("x", "03/01/2026-03/09/2026", 9, 7),
            ("x", "", 10, 5),
            ("x", "", 50, 2),
            ("US", "03/02/2026-03/02/2026", 0, 9),
            ("us", "03/02/2026 08:00-03/09/2026", 0, 7),
            ("de", "03/01/2026-03/09/2026", 0, 7),
            ("us", "now-soon", 0, 7),
        ];
        var policy = Policy();
        // An entry's Level is an upper limit for the zero-based level: 9 still pays 7, 10 pays 5,
        // and 50 is past the list and pays 2. The test price of 9 needs a matching country and a
        // readable period that includes today; a period of one day is enough.
        foreach (var row in cases)
        {
            policy.config = ConfigReader.Parse(With($$"""
                'SpecialWord':{'Set':[{'Level':10,'Coins':7},{'Level':50,'Coins':5}],'Test':[{'Level':10,'Coins':9}],
                'TestCountry':'{{row.Country}}','TestTime':'{{row.Period}}'}
                """))!;
            ShareClass.guan = row.Level;
            Assert.Equal(row, row with { Coins = policy.getSpewCoin() });
        }
    });

    [Fact]
    public void TheDiscountEndsWithItsDayAndAnImpossibleDayIsLongPast() => Isolated.Run(() =>
    {
        var policy = new NewCelue();
        // The number is read as year, month and day. 0 and month 13 are not dates and become a day
        // in 2010, so the discount is over instead of failing.
        foreach (var (configured, day) in new[] { (20260307, "2026-03-07"), (0, "2010-09-01"), (20261340, "2010-09-01") })
        {
            policy.config = ConfigReader.Parse(With($"'Test_India_HintDiscount_V4_6':{configured}"))!;
            Assert.Equal(day + "T23:59:59", policy.DiscountStoptime().ToString("s"));
        }
    });

    [Fact]
    public void GatesOpenBelowOrUpToTheirNumber() => Isolated.Run(() =>
    {
        var policy = Policy("""
            'Facebook_enable':5,'Quest_enable':0,'UFO_Enable':5,'LetterHints_enable':0,'SkipLevel':{'SkipLevelsEnable':3}
            """);
        // Progress and level stay fixed, so only the bucket decides.
        Prefs.SetInt("finishnum", 45);
        ShareClass.guan = 45;
        Func<bool>[] gates =
        [
            policy.fbactive, policy.questActive, policy.frogQuest, policy.FrogActive, policy.MulActive,
            () => policy.SkipLevelActive(5),
        ];

        // Tries the ten buckets on each gate. A setting of 5 opens fbactive to buckets 0 to 4, but
        // the two frog gates to 0 to 5, so 0 shuts the first kind completely and still lets bucket
        // 0 through the second, as MulActive shows.
        var openBuckets = gates.Select(gate => Enumerable.Range(0, 10).Count(bucket =>
        {
            Prefs.SetInt("usertype4_0", bucket);
            return gate();
        }));

        Assert.Equal([5, 0, 6, 6, 1, 3], openBuckets);
    });

    [Fact]
    public void TheCreatureTheLetterHintAndTheSkipKeepToTheirLevels() => Isolated.Run(() =>
    {
        var policy = Policy("'UFO_Levels':{'EN':{'SingleLevels':'5,12','Regular_StartLevel':20,'Regular_LevelIntervel':10}}");
        // 5 and 12 are the single levels, and the series starts at 20 with steps of 10. Once 12
        // levels are finished, the single ones no longer count.
        Assert.Equal([5, 12, 20, 30, 40], LevelNumbersWhere(policy.FrogActive, 1, 45));
        Prefs.SetInt("finishnum", 12);
        Assert.Equal([20, 30, 40], LevelNumbersWhere(policy.FrogActive, 1, 45));

        Prefs.SetInt("mulhintLV", 31);
        Assert.Equal([31, 33], LevelNumbersWhere(policy.MulActive, 1, 33));
        // The built-in game has 3395 levels, and the last cannot be skipped.
        Assert.Equal([3394], LevelNumbersWhere(() => policy.SkipLevelActive(5), 3394, 3395));
        Assert.Empty(LevelNumbersWhere(() => policy.SkipLevelActive(4), 1, 45));
    });

    [Fact]
    public void AnEmptyListOfSingleLevelsLeavesTheCreatureToItsSeries() => Isolated.Run(() =>
    {
        var policy = Policy("""
            'UFO_Enable':9,'UFO_Levels':{'EN':{'SingleLevels':'','Regular_StartLevel':20,'Regular_LevelIntervel':10}}
            """);
        Assert.Equal([20, 30, 40], LevelNumbersWhere(policy.FrogActive, 1, 45));

        // With no single levels, the quest waits until the finished count reaches the start of the
        // series, 20. The first answer is stored before the count changes.
        Prefs.SetInt("finishnum", 19);
        var offeredBefore = policy.frogQuest();
        Prefs.SetInt("finishnum", 20);
        Assert.Equal((false, true), (offeredBefore, policy.frogQuest()));
    });

    [Fact]
    public void TheEnglishLevelCountOnlyGrowsAndARaiseArmsTheNotice() => Isolated.Run(() =>
    {
        (int Configured, int Levels, int Before, bool Noticed)[] starts =
            [(2000, 2000, 1915, true), (1955, 2000, 1915, true), (2400, 2400, 2000, false)];
        foreach (var start in starts)
        {
            Prefs.SetInt("NewLevelsNoticed_5_3", 1);

            Policy($"'Level_English_enable_NEW':{start.Configured}");

            var before = Prefs.GetInt("BeforeExtandMaxEnglishLevels_5_3");
            Assert.Equal(start, (start.Configured, ShareClass.Guannum, before, Prefs.Has("NewLevelsNoticed_5_3")));
        }
    });

    private static int[] Draws(Func<int> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];

    /// <summary>
    /// Takes one-based level numbers and sets the zero-based guan before each call. The array is
    /// filled at once, so later changes to Prefs do not affect it, and guan is left at the last
    /// level tried.
    /// </summary>
    private static int[] LevelNumbersWhere(Func<bool> holds, int first, int last) =>
    [
        .. Enumerable.Range(first, last - first + 1).Where(number =>
        {
            ShareClass.guan = number - 1;
            return holds();
        }),
    ];
}
