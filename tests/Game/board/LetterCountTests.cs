/*
 * Covers the hint that shows on the wheel how often its letters are still needed: its price, its
 * life over one level, and the guide level that unlocks it. The tests play a small fixed level
 * through one Scenario, made anew for a test and disposed after it. What the player sees is read
 * from the wheel by ShownCounts, and what is stored from the saved keys.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class LetterCountTests : IDisposable
{
    private const string Line = "TEEM-MET;TEE;MEET";

    public const string AlreadyShown = "You can already see how many times each letter is still needed.";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Counts_are_bought_once_go_down_with_each_word_and_last_for_their_level(int look)
    {
        game.AtLevel(20, look, coins: 249).Playing(20, Line).Tap("Buykeybtn").Wait(1);
        Assert.Equal(("", 249), (game.Inside(ShownCounts), game.State.Coins));
        Assert.Contains(CellHintTests.TooFewCoins, game.State.Texts);

        // 249 + 252 makes 501, so 251 is left after paying 250. That would cover a second
        // purchase, which shows that the button goes because the counts are bought and not for
        // want of coins.
        game.Inside(() => scjinbi.bucAddcoin(252)).Tap("Buykeybtn");
        Assert.False(game.State.HasButton("Buykeybtn"));
        Assert.Equal(("T3 E5 E5 M2", 251), (game.Wait(1).Inside(ShownCounts), game.State.Coins));
        Assert.DoesNotContain("250", game.State.Texts);
        game.Tap("ExplainBlocked").Showing(AlreadyShown);

        // With MEET and MET found only TEE is open, which needs T once and E twice. M has dropped
        // to zero and is no longer shown.
        game.Swipe("MEET").Swipe("MET").Relaunch().Playing(20, Line);
        Assert.Equal("T1 E2 E2", game.Inside(ShownCounts));
        Assert.False(game.State.HasButton("Buykeybtn"));

        game.Inside(() => GameScene.single!.skiplevel()).WaitUntil(state => state.HasButton("Buykeybtn"));
        Assert.Equal("", game.Inside(ShownCounts));
        Assert.Null(game.Get("buykeynumlevel4_6"));
    }

    [Theory]
    [InlineData(3, 16)]
    [InlineData(20, 25)]
    public void The_first_check_sets_the_level_of_the_guide_and_the_button_waits_for_it(int level, int guideLevel)
    {
        // The guide level must be missing here, because the first check writes it only then; a
        // stored one would hide what the check picks.
        game.AtLevel(level, coins: 500).Delete("buykeyyd4_6").Playing(level, Line);
        Assert.Equal(guideLevel, game.GetInt("buykeyyd4_6"));
        Assert.False(game.State.HasButton("Buykeybtn"));

        // Until then the button offers nothing for sale, and says when it will.
        game.Tap("ExplainBlocked").Showing($"Finish level {guideLevel} to unlock this hint!");
        Assert.DoesNotContain("250", game.State.Texts);
    }

    [Theory]
    [InlineData("buykeynumlevel4_6", 16)]
    [InlineData("letterfrequency5_2", 0)]
    public void The_guide_does_not_open_over_a_button_that_cannot_be_pressed(string key, int value)
    {
        // The guide is due at level 16, but the counts are already bought for that level in one
        // case and switched off in the other.
        game.AtLevel(16).Set("buykeyyd4_6", 16).Set(key, value).StartWith(16, Line).EnterBoard();
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void The_padlock_of_an_early_level_says_which_level_unlocks_the_counts()
    {
        game.AtLevel(3, 2).Playing(3, Line).Tap("ExplainBlocked");
        Assert.Contains("Finish level 16 to unlock this hint!", game.State.Texts);
    }

    /// <summary>
    /// Lists the visible counts in wheel order, so a doubled letter appears twice, as in "E5 E5". A
    /// count scaled to zero is hidden and left out, and the result is empty when none is shown.
    /// Needs an open board.
    /// </summary>
    private static string ShownCounts() => string.Join(' ', GameScene.single!.keylist
        .Where(key => key.NumInGameT.Node.Parent!.Scale.X > 0)
        .Select(key => key.tvalue + key.NumInGameT.Value));
}
