/*
 * Tests how players are sorted into groups: the paying segment, worked out anew at each start, and
 * the test groups, drawn once and then kept in Prefs. Policy runs the same set-up as the splash
 * scene, and a further call to init stands for another start. Seeded Prefs therefore act as the
 * history of a player, and the values found afterwards as the decision.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;
using Marrowleaf.Playtest;
using static Marrowleaf.Tests.Documents;

namespace Marrowleaf.Tests;

public class PlayerGroupTests
{
    /// <summary>
    /// Where a draw has one possible outcome, the test can name the stored value. Country lists
    /// match in either case, and the last video test, for 'de', must leave the Indian session
    /// alone.
    /// </summary>
    private const string EveryTest = """
        'zTest_Words_V5_1':'us,IN','zTest_5_2VS4_3':'1','zTest_5_2Music':'1','zTest_5_5Levels_ADS':'1','zTest_60_ADicon':'in',
        'Test_HintPirce':{'Country':'1','Price':[80,80,80,5]},'Test_60_HintPirce':{'Country':'DE,IN','Price':[60]},
        'Test_Video':{'Country':'1','GA_number':3,'TestType':4,'Type':[{'TimeInterval':30,'Coins':35,'Times':6}]},
        'Test_60_Video':{'Country':'de'},'Test_Items':{'Country':'1','Type':[{'LH':0,'LF':90}]}
        """;

    private static readonly SessionOptions India = new() { Locale = "en-IN" };

    [Fact]
    public void TheSegmentFollowsCountryAgeAndProgress() => Isolated.Run(() =>
    {
        (string Country, int Days, int Finished, int Before, bool Pays, int After)[] cases =
        [
            ("us", 3, 50, 0, true, 2),
            ("us", 15, 0, 2, true, 2),
            ("us", 16, 0, 2, false, 1),
            ("us", 3, 51, 2, false, 1),
            ("us", 3, 0, 1, false, 1),
            ("fr", 4, 0, 0, false, 0),
            ("fr", 5, 0, 0, false, 1),
            ("", 0, 0, 0, false, 0),
        ];
        // A player stays in the paying segment up to day 15 and 50 finished levels; day 16 or
        // level 51 ends it. UserPayType 1 is final: a young install with no levels stays there.
        // Outside the listed countries the value remains 0 through day 4 and becomes 1 on day 5.
        var policy = Policy("'Video':{'PayCountry':'US,DE','LevelReach':50,'Paycoin':15,'NoPaycoin':40}");
        // Polish levels must not count, or the first row, with exactly 50, would already be over
        // the limit.
        Prefs.SetInt("Polishfinishnum", 500);
        foreach (var row in cases)
        {
            Prefs.SetString("Contry", row.Country);
            StoredDate.Write("anzhuandate", Clock.Today.AddDays(-row.Days));
            Prefs.SetInt("Portuguesafinishnum", row.Finished);
            Prefs.SetInt("UserPayType", row.Before);

            policy.init();

            // Puts the observed values into a copy of the row, so a failure prints the country and
            // days along with them.
            Assert.Equal(row, row with { Pays = chelue.usertype, After = Prefs.GetInt("UserPayType") });
            Assert.Equal(row.Pays ? 15 : 40, chelue.freecoin);
            Assert.Equal(row.Country switch { "" => 0, "us" => 1, _ => 2 }, policy.Rtype);
        }
    });

    [Fact]
    public void AFirstStartDrawsEachMatchingTestOnceAndForAll() => Isolated.Run(() =>
    {
        (string Key, int Value)[] drawn =
        [
            ("hintpirce5_0", 80), ("hint5_5price", 60), ("videonumber5_0", 31), ("jili5_5coinsold", 1),
            ("letterhintsprice5_2", 0), ("letterfrequency5_2", 90), ("mulhintLV", -1),
            ("ismusictestuser5_2", 1), ("is5_5jiliicontestuser", 1),
        ];
        // The values of these keys are left to chance, so the test checks only that they exist and
        // stay the same.
        string[] random =
            ["wordtest5_1", "discounttype4_6", "india5_4hareoreasyword", "country5_2vs4_3ga", "bgmtype5_2", "Music"];

        var policy = Policy(EveryTest);

        Assert.Equal(drawn, drawn.Select(entry => (entry.Key, Prefs.GetInt(entry.Key))));
        Assert.Equal((30, 35, 6), (chelue.freetime, chelue.freecoin, chelue.freenumb));
        Assert.False(Prefs.Has("buykeyyd4_6"));
        var first = random.Select(Prefs.Get).ToArray();
        // Without this, keys that were never written would compare as equal null values below.
        Assert.DoesNotContain(null, first);
        for (var start = 0; start < 3; start++)
        {
            policy.init();
            Assert.Equal(first, random.Select(Prefs.Get));
        }
    }, India);

    [Theory]
    [InlineData(5.1f, false, false)]
    [InlineData(5.2f, true, false)]
    [InlineData(5.5f, true, true)]
    public void EarlierInstallsStayOutOfLaterTests(float installed, bool inEarlier, bool inLater) => Isolated.Run(() =>
    {
        // The save is set up before the version is written, and Policy sets it up again, which
        // must leave the older version in place. An install at 5.2 joins the tests of that version
        // but not the later ones.
        GameData.Start();
        Prefs.SetFloat("lbanben", installed);

        Policy(EveryTest);

        Assert.All(["letterfrequency5_2", "country5_2vs4_3ga", "bgmtype5_2"], key => Assert.Equal(inEarlier, Prefs.Has(key)));
        Assert.All(["hint5_5price", "jili5_5coinsold", "india5_4hareoreasyword"], key => Assert.Equal(inLater, Prefs.Has(key)));
    }, India);

    [Fact]
    public void TheControlGroupLosesItsFeaturesAtEveryStart() => Isolated.Run(() =>
    {
        Prefs.SetInt("country5_2vs4_3ga", 43);
        // 40 levels are more than the 32 that unlock the daily challenge, so it is the group that
        // keeps it off.
        Prefs.SetInt("finishnum", 40);

        Policy();

        Assert.False(ShareClass.isQuest || ShareClass.isUseLfAndLH52Vs43 || NewCelue.IsDailychallenge() || ShareClass.DailyGame);
    });
}
