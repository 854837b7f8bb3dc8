/*
 * Plays a German session whose saved count of bonus words is set in advance, then collects the
 * rewards that the count has earned. The goals grow by stage, 5, 10, 20 and 30 words, and the
 * first three pay 10, 15 and 20 coins. AtBoard prepares the save before the start and the video
 * setting after it; the tests then compare coins with the amount read on arrival.
 */
using Marrowleaf.Game;
using Marrowleaf.Playtest;

namespace Marrowleaf.Tests;

public sealed class BonusRewardTests : IDisposable
{
    private const string Line = "TEAM-TEA;TEAM";
    private const string LoneButton = "CollectBounsReward";
    private const string PlainButton = "RewardCollectBounsReward";
    private const string VideoButton = "RewardVideoCollect";

    private readonly Scenario game = new(new SessionOptions { Locale = "de-DE" });

    private bool Glows => game.Inside(() => GameScene.single!.BonusYing!.Active);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fifth_word_earns_a_reward_that_pays_once()
    {
        var coins = AtBoard(words: 4).State.Coins;
        Assert.False(Glows);
        game.Swipe("EAT").Wait(1);
        Assert.True(Glows);

        var button = game.Tap("dianji:True").Wait(0.5).State.Buttons.Single(shown => shown.Name == LoneButton);
        // Taps by position, since the button may be gone by name: twice at once, then again when
        // the panel shows the next stage. The reward of 10 must still be paid once.
        game.Tap(button.X, button.Y).Tap(button.X, button.Y).WaitUntil(state => state.Texts.Contains("0/10"));
        game.Tap(button.X, button.Y);

        Assert.Equal((coins + 10, false), (game.State.Coins, Glows));
    }

    [Fact]
    public void Waiting_rewards_are_offered_in_turn_even_when_the_panel_is_closed_in_between()
    {
        // 40 words fill the stages of 5, 10 and 20, and the 5 left over show as 5/30.
        var coins = AtBoard(words: 40).State.Coins;

        game.Tap("dianji:True").Wait(0.5).Tap(LoneButton).WaitUntil(state => state.Texts.Contains("10/10"));
        game.Tap(LoneButton).Wait(1.2).Back().Wait(0.5);
        game.Tap("dianji:True").Wait(0.5).Tap(LoneButton).WaitUntil(state => state.Texts.Contains("5/30")).Wait(3);

        Assert.Equal(coins + 10 + 15 + 20, game.State.Coins);
        Assert.False(game.State.HasButton(LoneButton));
    }

    [Fact]
    public void A_video_pays_double_and_one_that_is_left_early_leaves_the_plain_reward()
    {
        var coins = AtBoard(words: 15, videos: true).State.Coins;

        game.Tap("dianji:True").Wait(0.5).Tap(VideoButton).SitThroughClip().Wait(0.3);
        Assert.Equal((coins + 20, false), (game.State.Coins, game.State.HasButton(PlainButton)));

        // 15 words earned two rewards. The first paid 2 * 10 by video; this clip is left early, so
        // the second pays its plain 15.
        game.Tap(VideoButton).Wait(0.5).Back().Tap(PlainButton).Wait(4);
        Assert.Equal((coins + 20 + 15, false), (game.State.Coins, game.State.HasButton(VideoButton)));
    }

    private Scenario AtBoard(int words, bool videos = false)
    {
        game.AtLevel(0).Set("GermanBounsCollectedNum", words).Playing(0, Line, bonus: "EAT");
        // With 10 the panel offers the video beside the plain button, with 0 the lone button.
        game.Inside(() => chelue.freenumb = videos ? 10 : 0);
        return game;
    }
}
