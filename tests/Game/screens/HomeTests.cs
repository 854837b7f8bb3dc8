/*
 * Exercises the home scene: how play leaves it, when the daily entry opens, which popups come up
 * in which order, and how a change of language refreshes it. The tests prepare stored values first
 * and then call Start, since the home works out its entries from them. AtQuietHome then clears the
 * opening popups, except in tests where those popups are the subject. DailyButton, Swipe and
 * StripX reduce the home to values that can be compared.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public class HomeTests
{
    private const string Locked = "dailyCanvasTest";
    private const string Daily = "GotoDailyScen";

    [Fact]
    public void OnlyAPlayRightAfterTheLaunchGoesByTheLoadingImage()
    {
        // After the launch, play still shows the loading text on Start2 at 0.8 seconds, with no
        // button to press, and has reached the board by 1.1.
        using var game = new Scenario().AtLevel(3).Start().AtQuietHome().Tap("play").Wait(0.8);
        Assert.Equal("Start2", game.State.Scene);
        Assert.Contains("Loading ... ", game.State.Texts);
        Assert.Empty(game.State.Buttons);
        Assert.Equal("Game2", game.Wait(0.3).State.Scene);

        // Back at the home, a play that comes before the held load exists waits for it and no longer.
        game.Inside(() => PreLoading.instance.loadScene("Start2")).WaitForScene("Start2");
        game.Inside(() => Theme_start.single!.play());
        // The two waits bracket the change of scene: still at home after 0.1 seconds, on the board
        // after 0.3 in total.
        Assert.Equal("Start2", game.Wait(0.1).State.Scene);
        Assert.Equal("Game2", game.Wait(0.2).State.Scene);
    }

    /// <summary>
    /// At 31 finished levels look 1 shows a locked button and look 0 shows none, while 32 opens the
    /// entry in both.
    /// </summary>
    [Theory]
    [InlineData(1, 31, Locked)]
    [InlineData(1, 32, Daily)]
    [InlineData(0, 31, null)]
    [InlineData(0, 32, Daily)]
    public void TheDailyButtonOpensWithTheThirtySecondLevel(int look, int finished, string? expected)
    {
        using var game = new Scenario().AtLevel(finished, look).Start().AtQuietHome();

        Assert.Equal(expected, DailyButton(game));
        // The dailydate key may be stored only where the entry is open, so it also tells a locked
        // entry from an open one.
        Assert.Equal(expected == Daily, game.Get("dailydate") is not null);
        if (expected == Locked)
        {
            game.Tap(Locked).WaitUntil(state => state.Texts.Any(text => text.Contains("level 32")), 0.1f);
            Assert.Equal("Start2", game.State.Scene);
        }
    }

    [Fact]
    public void APopupThatWasHeldBackComesWhenThePlayerReturnsToTheGame()
    {
        using var game = new Scenario().AtLevel(32).Configured(update: "'Type':[{'RemindTimes':2,'RemindVersion':'92'}]").WithStore();
        Assert.Equal(["dailyOpen"], game.Start().Wait(1).State.Popups);
        game.Back().WaitUntil(state => state.Popups.Length == 0);

        // A return from another app that the game itself sent the player to must not bring the
        // waiting update popup. Only the next return, with pauseType back at 0, may show it.
        game.Inside(() => { AD.ad!.pauseType = AD.LeftForAnotherApp; }).Background().Foreground().Wait(0.5);
        Assert.Empty(game.State.Popups);

        game.Inside(() => { AD.ad!.pauseType = 0; }).Background().Foreground().Wait(0.5);
        Assert.Equal([gengxpanl.Name], game.State.Popups);
    }

    [Fact]
    public void TheAnnouncementWaitsUnderTheComeBackGift()
    {
        using var game = new Scenario().AtLevel(32).Set(tuisong.GiftDayKey, "03/01/2026").Start().Wait(1);
        // Gobtn belongs to the announcement and cannot be reached while the gift lies over it;
        // Back closes the gift first.
        Assert.False(game.State.HasButton("Gobtn"));

        game.Back().Wait(1).Tap("Gobtn").WaitForScene("DailySence");
        Assert.Equal(200, game.State.Coins);
    }

    [Fact]
    public void TheAnnouncementIsNoWayPastAForcedUpdate()
    {
        using var game = new Scenario().AtLevel(32).Configured(update: "'Type':[{'RemindTimes':100,'RemindVersion':'92'}]").WithStore();

        Assert.Equal([DailyOpen.Name, gengxpanl.Name], game.Start().Wait(1).State.Popups);
        // Both popups are open, but only the button of the upper one may be pressed, so the
        // announcement's own button gives no way round the update.
        Assert.Equal(["getorUpdate"], game.State.Buttons.Select(button => button.Name));
    }

    [Fact]
    public void AChangeOfLanguageRefreshesTheTreeAndTheEntries()
    {
        using var game = new Scenario().AtLevel(5).Set("language", Edition.Dutch).Set("Germanfinishnum", 20);
        game.Set(ShareClass.CrossPlayInGermanUserType6_3, 1).Set(ShareClass.CrossPlayInGermanAfterLevel6_3, 20);
        game.Start().AtQuietHome();
        // Dutch has no finished levels here, so the daily entry is absent until English, with its
        // 5, brings the locked one.
        Assert.Null(DailyButton(game));
        Assert.Contains("0/2", game.State.Texts);

        game.SwitchLanguage(Edition.English);
        Assert.Equal(Locked, DailyButton(game));
        Assert.Contains("2/10", game.State.Texts);

        // The stored threshold of 20 has to be passed: 20 finished German levels give no
        // playCross, and 21 do. German is chosen again after the Set so that the entries are
        // worked out from the new number.
        Assert.False(game.SwitchLanguage(Edition.German).State.HasButton("playCross"));
        game.Set("Germanfinishnum", 21).SwitchLanguage(Edition.German).Tap("playCross").WaitForScene("Game2");
        Assert.True(game.Inside(() => ShareClass.isCrossGame));
    }

    [Fact]
    public void TheAnnouncementThatAChangeOfLanguageBringsOutlastsThePicker()
    {
        using var game = new Scenario().AtLevel(5).Set("Germanfinishnum", 40).Start().AtQuietHome();

        game.Tap("setbtn").Wait(0.5).Tap("languebtn").Wait(1).Tap("slect:1").Tap("guan").Wait(1);

        // The announcement opens while the picker is still closing, and must be the one popup left
        // when both are done.
        Assert.Equal([DailyOpen.Name], game.State.Popups);
        Assert.True(game.Back().Wait(0.5).State.HasButton("play"));
    }

    [Fact]
    public void AChangeOfLanguageShowsThatLanguagesUnclaimedReward()
    {
        using var game = Days.Regular().Set("Germanfinishnum", 40).Set(ShareClass.DAILYDATEArray[Edition.German], "03/02/2026");
        File.WriteAllText(Path.Combine(game.DataFolder, "German_CalendarJson"), Days.MonthWith(2026, 2, 6, unclaimed: "0"));

        game.Start().AtQuietHome().Tap("setbtn").Wait(0.5).Tap("languebtn").Wait(1).Tap("slect:1").Tap("guan").Wait(1);

        // The home was already open under another choice of language, so the mark can be right
        // only if confirming slect:1 makes it look at the German calendar.
        Assert.True(game.Inside(() => Theme_start.single!.dailybtnobj.Find(Theme_start.RewardMark)!.Active));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGuideShowsTheWayToTheSecondTreeOnce(int look)
    {
        using var game = new Scenario().AtLevel(2600, look).Set("EnglishReachMaxTree", 1).Start().AtQuietHome();
        // While the guide runs, play is hidden, and a drag to the right must neither end the guide
        // nor move the strip.
        Assert.False(game.State.HasButton("play"));
        Assert.False(Swipe(game, +100).State.HasButton("play"));
        Assert.Equal(0, StripX(game));

        Swipe(game, -100).WaitUntil(state => state.HasButton("play"));
        // One tree is 1080 units wide, so the strip stands at 0 for the first tree and at -1080
        // for the second.
        Assert.Equal(-1080, StripX(game));

        game.Restart().AtQuietHome();
        Assert.True(game.State.HasButton("play"));
        // The second tree is the last, so a further drag to the left must settle back at -1080.
        Assert.Equal(-1080, StripX(Swipe(game, -100)));
        Assert.Equal(0, StripX(Swipe(game, +100)));
        Assert.Equal(-1080, StripX(game.Tap("Buttonadd:1").Wait(0.6)));

        // The drag after an arrow turns no page, but must not leave the strip between two.
        Assert.Equal(-1080, StripX(Swipe(game, +100)));
        // Dutch offers no second tree here: the strip has to return to 0, and a drag to the left
        // must not move it from there.
        Assert.Equal(0, StripX(game.SwitchLanguage(Edition.Dutch)));
        Assert.Equal(0, StripX(Swipe(game, -100)));
    }

    /// <summary>
    /// With 1915 levels released, a player with 1915 finished has run out of the older ones, while
    /// one with 1914 still has a level to play.
    /// </summary>
    [Theory]
    [InlineData(1915, true)]
    [InlineData(1914, false)]
    public void NewLevelsAreAnnouncedOnceToThoseWhoHadRunOut(int finished, bool announced)
    {
        // The stored place of 7 differs from the first new level, which shows that PlayNewLevels
        // leads to 1915 and not to where the player last stood.
        using var game = new Scenario().AtLevel(finished).Set("nowL", 7).Set("dailydate", "03/02/2026");
        game.Set(ShareClass.ReleasedEnglishLevelsKey, 1915).Set(PolicyKeys.NewLevelsNoticed, 1).Start().Wait(1);

        Assert.Equal(announced, game.State.Popups.Contains(NewLevelsTanChuang.Name));
        if (announced)
        {
            game.Tap("PlayNewLevels").WaitUntil(state => state.Keys.Length > 0);
            Assert.Equal(1915, game.State.Level);
        }

        // In the row with 1914 the player reaches 1915 only now, after the first start, and must
        // not get the announcement late.
        game.Set("finishnum", 1915).Restart().Wait(1);
        Assert.DoesNotContain(NewLevelsTanChuang.Name, game.State.Popups);
    }

    [Fact]
    public void PressingAMarkedButtonClearsOnlyItsOwnMarkForGood()
    {
        using var game = new Scenario().AtLevel(3).Start().AtQuietHome().Tap("setbtn").Wait(0.5);
        Assert.Equal(2, game.State.Texts.Count(text => text == "NEW"));

        game.Tap("Themebtn").Restart().AtQuietHome().Tap("setbtn").Wait(0.5);

        Assert.Single(game.State.Texts, "NEW");
        // The pressed theme button has stored its 1, and the line button, never pressed, must
        // still read 0 after the restart.
        Assert.Equal((1, 0), (game.GetInt(ThemeBadge.Key), game.GetInt(LineBadge.Key)));
    }

    /// <summary>
    /// Gives null when neither button can be pressed, and throws when both can, so a locked and an
    /// open entry side by side also fail the test.
    /// </summary>
    private static string? DailyButton(Scenario game) =>
        game.State.Buttons.Select(button => button.Name).SingleOrDefault(name => name is Locked or Daily);

    /// <summary>
    /// A positive distance drags to the right, towards the first tree. The wait lets the strip
    /// settle before its position is read.
    /// </summary>
    private static Scenario Swipe(Scenario game, float by) => game.Drag(new(270, 400), new(270 + by, 400)).Wait(0.6);

    private static float StripX(Scenario game) => game.Inside(() => Engine.Node.FindLive("Strip")!.Find("Content")!.Position.X);
}
