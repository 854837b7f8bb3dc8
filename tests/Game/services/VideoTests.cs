/*
 * Checks what a rewarded video pays for each RewardType, and that one closed early pays nothing.
 * OnBoard starts a level and hooks two counters to the game's events, Ask sets the kind and opens
 * a clip, and Outcome reads the counters and stored totals. The counters grow over a whole test,
 * so later expectations include the earlier clips.
 */
using Marrowleaf.Desktop;

namespace Marrowleaf.Tests;

public class VideoTests
{
    /// <summary>
    /// Ask offers this amount for every kind, which shows that only Chapter pays it out.
    /// </summary>
    private const int ChapterCoins = 35;

    // Counted in the game's own copy of this class.
    private static int rewardEvents;
    private static int dismissals;

    /// <summary>
    /// The numbers are what one whole clip adds: reward events, free videos and coins. Explain adds
    /// none of them, because its reward is the unlocked word.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Normal, 0, 1, 0)]
    [InlineData(RewardType.Hint, 0, 1, 0)]
    [InlineData(RewardType.Chapter, 0, 0, ChapterCoins)]
    [InlineData(RewardType.Explain, 0, 0, 0)]
    [InlineData(RewardType.Level, 1, 0, 0)]
    [InlineData(RewardType.Bonus, 1, 0, 0)]
    [InlineData(RewardType.DailyLevel, 1, 0, 0)]
    [InlineData(RewardType.DailySignIn, 1, 0, 0)]
    public void AKindIsPaidOnceForAWholeClipAndNotForOneClosedEarly(RewardType kind, int events, int freeVideos, int coins)
    {
        using var game = OnBoard();
        // Closing 0.2 seconds before the end still raises the dismissal, but nothing is paid.
        Ask(game, kind).Wait(Clip.Seconds - 0.2).Tap("closeClip").Wait(1);
        Assert.Equal((0, 1, 0, 0), Outcome(game));
        // The kind falls back to Normal after every clip, so it cannot carry over to the next.
        Assert.Equal(RewardType.Normal, game.Inside(() => ShareClass.RewardType));

        Ask(game, kind).Wait(Clip.Seconds + 0.5);
        var outcome = Outcome(game);
        Assert.Equal((events, 2, freeVideos), (outcome.Rewards, outcome.Dismissals, outcome.FreeVideos));
        // Coins are compared only for kinds that count no free video, which leaves out Normal and
        // Hint.
        Assert.True(freeVideos > 0 || outcome.Coins == coins);
        Assert.Equal(RewardType.Normal, game.Inside(() => ShareClass.RewardType));
        Assert.Equal(2, game.Inside(() => GameData.CompleteAdDisplayCount));
    }

    [Fact]
    public void AMeaningIsUnlockedOnlyByAWholeClip()
    {
        using var game = OnBoard();
        // The unlock is read from the test log, which stays empty without TestMode.
        game.Inside(() => Settings.TestMode = true);
        game.Inside(() => ShareClass.needJieShiWord = "TEA");
        Ask(game, RewardType.Explain).Wait(1).Back().Wait(1);
        // The word is cleared even though nothing was unlocked, so it has to be set again for the
        // second clip.
        Assert.Equal(("", 0), (game.Inside(() => ShareClass.needJieShiWord), Unlocks()));

        game.Inside(() => ShareClass.needJieShiWord = "TEA");
        Ask(game, RewardType.Explain).Wait(Clip.Seconds + 0.5);
        Assert.Equal(("", 1), (game.Inside(() => ShareClass.needJieShiWord), Unlocks()));

        int Unlocks() => game.Inside(() => testEvent.Lines).Count(line => line == "解释词TEA");
    }

    [Fact]
    public void TheClipKeepsSwipesAndTheBackKeyFromTheGame()
    {
        using var game = OnBoard();
        Ask(game, RewardType.Level).Wait(0.5);
        Assert.Equal(["closeClip"], game.State.Buttons.Select(button => button.Name));

        // The swipe leaves the cells untouched, and the back key closes the clip instead of
        // opening a popup of the game.
        game.Swipe("TEA").Back().Wait(1);
        Assert.Equal("000 000", game.Cells());
        Assert.Empty(game.State.Popups);
        Assert.Equal((0, 1, 0, 0), Outcome(game));
    }

    [Fact]
    public void TheSecondSourceStandsInForTheFirstAndBothLoadAgain()
    {
        using var game = OnBoard();
        game.Inside(() => ShareClass.RewardType = RewardType.Level);
        game.Inside(() => AD.ad!.ShowRewardedInterstitialAd());
        game.Wait(Clip.Seconds + 0.5);
        Assert.Equal((1, 1, 0, 0), Outcome(game));

        // The SDK's next video is still loading when the second one is asked for.
        Ask(game, RewardType.Level).Wait(0.5).Back();
        Ask(game, RewardType.Level).Wait(Clip.Seconds + 0.5);
        Assert.Equal((2, 3, 0, 0), Outcome(game));
        // Three clips ran, but only the middle one came from the first source, and only that one
        // is counted.
        Assert.Equal(1, game.Inside(() => GameData.CompleteAdDisplayCount));
    }

    [Fact]
    public void TheLastFreeVideoOfTheDayStopsAllVideosUntilTheNext()
    {
        using var game = OnBoard();
        // Starts at 23:59:25, so that the pause set by the last free video reaches past midnight.
        game.Now = game.Now.Date.AddDays(1).AddSeconds(-35);
        game.Inside(() => chelue.freetime = 60);
        // One short of the limit, so the next whole clip is the last free one.
        game.Set("jilibofangnum", game.Inside(() => chelue.freenumb) - 1);
        Ask(game, RewardType.Normal).Wait(Clip.Seconds + 0.5);
        // The clip ends at 23:59:30, and freetime adds 60 minutes.
        Assert.Equal("2026-03-03 00:59:30", game.GetString("Freetime"));
        Assert.Equal((false, true), game.Inside(() => (AD.ad!.Hascash(false), AD.ad.Hascash(true))));

        game.Restart(at: game.Now.AddHours(9)).Wait(0.5);
        Assert.True(game.Inside(() => AD.ad!.Hascash(false)));
    }

    /// <summary>
    /// The handlers are attached inside the game, so they raise its copy of the counters; Outcome
    /// must read them there too.
    /// </summary>
    private static Scenario OnBoard() => new Scenario().AtLevel(3).StartWith(3, "TEA-EAT;TEA").EnterBoard().Inside(() =>
    {
        ShareEvent.RewardVideoEvent += () => rewardEvents++;
        ShareEvent.RewardVideoDismissEvent += () => dismissals++;
    });

    private static Scenario Ask(Scenario game, RewardType kind) => game.Inside(() =>
    {
        // Fails here if no video is on offer, rather than later with a puzzling outcome.
        Assert.True(AD.ad!.Hascash(false));
        (ShareClass.RewardType, ShareClass.DoubleBonusCoins) = (kind, ChapterCoins);
        AD.ad.jili();
    });

    private static (int Rewards, int Dismissals, int FreeVideos, int Coins) Outcome(Scenario game) =>
        game.Inside(() => (rewardEvents, dismissals, Prefs.GetInt("jilibofangnum"), Prefs.GetInt("Totalcoin")));
}
