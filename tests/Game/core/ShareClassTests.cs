/*
 * Pins down the shared state in ShareClass that other code reads: preference keys per language and
 * mode, level and pack counts, the daily mode, and the buttons that open mail or web pages. Most
 * results depend on static fields such as languageNow, isDayGame, isCrossGame, Theme and guan, so
 * a test sets these before it reads a property. The last test covers ShareEvent, whose
 * subscriptions belong to a component and end with it.
 */
namespace Marrowleaf.Tests;

public class ShareClassTests
{
    [Fact]
    public void KeysKeepTheirStoredSpelling() => Isolated.Run(() =>
    {
        (string[] Family, int Language, string Key)[] keys =
        [
            (ShareClass.FinishnumArr, 0, "finishnum"),
            (ShareClass.FinishnumArr, 10, "Hungrayfinishnum"),
            (ShareClass.NowlArr, 0, "nowL"),
            (ShareClass.NowlArr, 1, "GermanNowL"),
            (ShareClass.Cross_NowlArr, 2, "Cross_FrenchnowL"),
            (ShareClass.RateLArr, 5, "HollandRateL"),
            (ShareClass.Cross_FinishWarr, 1, "Cross_GermanFinishWord"),
            (ShareClass.Cross_SpeLevelArr, 0, "Cross_spelevel"),
            (ShareClass.BonusCollectedArr, 5, "HollanBounsCollectedNum"),
            (ShareClass.BonusRewardStage, 14, "JanpaneseBounsRewardStage"),
            (ShareClass.ReachMaxTree, 0, "EnglishReachMaxTree"),
            (ShareClass.ReachMaxTree, 5, "HollanReachMaxTree"),
            (ShareClass.ReachMaxTree, 14, "JapaneseReachMaxTree"),
            (ShareClass.DAILYLEVELArray, 0, "Englishdailylevel"),
            (ShareClass.DAILYFINISHWArray, 2, "FranchDailyFinishw"),
            (ShareClass.DAILYDATELEVELArray, 0, "dailydatelevel"),
            (ShareClass.DAILYDATEArray, 2, "Franchdailydate"),
        ];
        Assert.All(keys, row => Assert.Equal(row.Key, row.Family[row.Language]));
    });

    [Fact]
    public void KeysFollowTheLanguageAndMode() => Isolated.Run(() =>
    {
        ShareClass.languageNow = 2;
        Assert.Equal(("FrenchEwkey", "dailybtnclick"), (ShareClass.EWKEY, ShareClass.DAILYBTNCLICK));
        ShareClass.isDayGame = true;
        // The daily mode changes more than a prefix: the key has another ending and another
        // spelling of the language.
        Assert.Equal("FranchBonusW", ShareClass.EWKEY);

        ShareClass.languageNow = 1;
        (ShareClass.isDayGame, ShareClass.isCrossGame) = (false, true);
        // NormalPlay_FINISHNUM ignores the mode, so the ordinary progress stays readable during a
        // cross game.
        Assert.Equal(("Cross_Germanfinishnum", "Germanfinishnum"), (ShareClass.FINISHNUM, ShareClass.NormalPlay_FINISHNUM));
        Assert.Equal(("Cross_GermanEwkey", "De_dailybtnclick"), (ShareClass.EWKEY, ShareClass.DAILYBTNCLICK));
        // In the cross mode the counts are those of the cross levels, and the German list does not
        // matter.
        Assert.Equal((695, 38), (ShareClass.Guannum, ShareClass.Packnum));
    });

    [Fact]
    public void EveryLanguageHasItsLevelAndPackCounts() => Isolated.Run(() =>
    {
        // Packs 0 to 73 cover 1915 levels. The 85 levels up to 2000 fill only two more packs of
        // 40, which gives 76, and 5000 is held at 3395, which gives 111. With no level released
        // there are still 27 packs.
        foreach (var (released, levels, packs) in new[] { (0, 0, 27), (1915, 1915, 74), (2000, 2000, 76), (5000, 3395, 111) })
        {
            Prefs.SetInt("NewMaxEnglishLevels_5_9", released);
            Assert.Equal((levels, packs), (ShareClass.Guannum, ShareClass.Packnum));
        }

        int[] packCounts = [111, 81, 73, 48, 63, 48, 48, 64, 44, 46, 48, 48, 46, 46, 59, 31, 36];
        // The released count is still 5000 from the loop above, which is why English is expected
        // to have 111 packs.
        foreach (var (language, packs) in packCounts.Index())
        {
            ShareClass.languageNow = language;
            ReadChapter.read();
            Assert.Equal(packs, ShareClass.Packnum);
            // First level plus size is one past the last level, so for the final pack the sum must
            // equal the number of levels.
            Assert.Equal(ShareClass.Guannum, ReadChapter.packValue(packs - 1).Sum());
            Assert.True(ReadChapter.packname.Count >= packs, $"{ShareClass.Getlanguage} lacks pack titles");
        }
    });

    [Fact]
    public void OnlyTheClassicLookEndsTheDailyMode() => Isolated.Run(() =>
    {
        var raised = 0;
        ShareEvent.dailyStateEvent += () => raised++;
        ShareClass.DailyGame = true;
        ShareClass.DailyGame = true;
        ShareClass.Theme = 3;
        // The event is raised on a change only: setting true twice counts once, and switching to
        // theme 3 neither ends the mode nor raises it.
        Assert.Equal((true, 1), (ShareClass.DailyGame, raised));
        ShareClass.Theme = 0;
        Assert.Equal((false, 2), (ShareClass.DailyGame, raised));
    });

    [Theory]
    [InlineData(-1, 41)]
    [InlineData(0, 41)]
    [InlineData(7, 8)]
    public void TheSupportMailNamesTheLevel(int guan, int level) => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        Settings.SupportEmail = "help@example.org";
        Prefs.SetInt("finishnum", 40);
        ShareClass.guan = guan;
        // A positive guan counts from 0, so 7 is reported as level 8. With 0 or -1 the mail names
        // the level after the finished ones, 40 + 1 = 41.
        ShareClass.Email();

        // The link carries its text escaped, so it is decoded before the lines are compared.
        var mail = Uri.UnescapeDataString(Assert.Single(game.Surroundings.Opened));
        Assert.StartsWith("mailto:help@example.org?subject=Game Support&body=\r\n", mail);
        Assert.Contains($"\r\nScreen:540X960\r\nLevel Language:English\r\nLevel:{level}\r\nApp Version:", mail);
    });

    [Theory]
    [InlineData("", "")]
    [InlineData("abcd", "ab")]
    [InlineData("4f1c2b9a07d3e6f58a9b0c1d2e3f4a5b", "4f1c2b9a")]
    public void TheSupportMailNamesTheAccountByTooLittleToReachItsSave(string id, string shown) => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        Settings.SupportEmail = "help@example.org";
        Prefs.SetString("facebook_id", id);
        ShareClass.Email();

        // A long id is cut to eight characters and one of four to two, so a short id is not shown
        // in full either.
        Assert.Contains($"\r\nFBID:{shown}\r\nAndroid Version:", Uri.UnescapeDataString(Assert.Single(game.Surroundings.Opened)));
    });

    [Fact]
    public void WithoutAddressesTheButtonsOpenNothing() => Isolated.Run(game =>
    {
        TestScreen.Show(game);
        Settings.StoreHost = Settings.PrivacyUrl = Settings.SupportEmail = "";
        ShareClass.rate();
        ShareClass.Policy();
        ShareClass.Email();
        Assert.Empty(game.Surroundings.Opened);
        // The player is marked as having rated even though no store page could be opened.
        Assert.Equal(1, Prefs.GetInt("rted"));
    });

    [Fact]
    public void ASubscriptionEndsTheMomentItsComponentIsDestroyed() => Isolated.Run(game =>
    {
        var listener = new buttonevent();
        var heard = 0;
        TestScreen.Show(game, listener);
        ShareEvent.AdbtnEvent.Subscribe(listener, () => heard++);
        ShareEvent.zhepanlEvent.Subscribe(listener, _ => heard++);
        ShareEvent.adevent();
        ShareEvent.zhepanlset(true);

        listener.Node.Destroy();
        ShareEvent.adevent();
        ShareEvent.zhepanlset(true);
        // One call per event before the node is destroyed makes 2, and the two raised afterwards
        // add nothing.
        Assert.Equal(2, heard);
    });
}
