/*
 * Follows a level from its last word through the finish popup to the next board, and checks what
 * is paid on the way. The level has one answer, so swiping TEA completes it, and EAT and ATE serve
 * as bonus words. Coins are read before and after that swipe, and restarts show that nothing is
 * paid twice. The remaining tests cover videos, replays, a game closed too early and the last
 * level of a language.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class LevelCompleteTests : IDisposable
{
    private const string Line = "TEA-TEA";
    private const string Bonus = "EAT;ATE";

    /// <summary>The index of the first chapter's last level.</summary>
    private const int ChapterEnd = 4;

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_first_completion_pays_leaves_and_bonus_words_and_moves_the_chapter_on(int look)
    {
        game.AtLevel(2, look).Playing(2, Line, Bonus).Swipe("EAT").Swipe("ATE");
        // Read after the bonus words are swiped, so the 2 coins checked below are paid on
        // completion, one for a word.
        var coins = game.State.Coins;

        game.Swipe("TEA").WaitForPopup(finishparent.Name).Back();
        // The popup is still counting after the first Back: chapter progress goes from 2 to 3 and
        // leaves from 4 to 6. Only the second Back leads to level 3.
        game.WaitUntil(state => state.Texts.Contains("Chapter 2/5") && state.Texts.Contains("4"));
        game.WaitUntil(state => state.Texts.Contains("Chapter 3/5") && state.Texts.Contains("6"));
        game.Back().WaitUntil(state => state.Level == 3 && state.Popups.Length == 0);

        Assert.Equal(coins + 2, game.State.Coins);
        Assert.Null(game.Get("Ewkey"));
    }

    [Theory]
    [InlineData(0, "+ ")]
    [InlineData(3, "+")]
    public void The_end_of_a_chapter_opens_its_gift_and_pays_what_it_shows(int look, string plus)
    {
        var coins = game.AtLevel(ChapterEnd, look).Playing(ChapterEnd, Line).State.Coins;

        game.Swipe("TEA").WaitUntil(state => state.Coins > coins);
        // The size of the gift is not fixed, so it is taken from the rise in coins. No bonus word
        // was swiped that could add to it.
        var gift = game.State.Coins - coins;

        game.WaitUntil(state => state.Texts.Contains(plus + gift));
        Assert.Contains("Chapter", game.State.Texts);
        game.Tap("next").WaitUntil(state => state.Popups.Length == 0).Wait(3);
        Assert.Equal((ChapterEnd + 1, coins + gift), (game.State.Level, game.State.Coins));
        // A restart must not open the gift again.
        Assert.Equal(coins + gift, game.Restart().State.Coins);
    }

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(ChapterEnd, 30, 40)]
    public void A_game_closed_before_the_popup_counts_and_pays_the_level_at_its_next_start(int level, int least, int most)
    {
        var coins = game.AtLevel(level).Playing(level, Line, Bonus).Swipe("EAT").Swipe("ATE").Wait(1).State.Coins;
        // Half a second is enough for the level to be stored as complete but not for the popup to
        // open, which leaves the payment to the next start.
        game.Swipe("TEA").Wait(0.5);
        Assert.DoesNotContain(finishparent.Name, game.State.Popups);

        game.Restart();
        Assert.Equal((level + 1, 1), (game.GetInt("finishnum"), game.GetInt("Complete_Level_Count")));
        // Once the two bonus coins are taken off, an ordinary level leaves 0 and a chapter end
        // leaves its gift of 30 to 40.
        Assert.InRange(game.State.Coins - coins - Bonus.Split(';').Length, least, most);
        Assert.Equal(game.State.Coins, game.Restart().State.Coins);
    }

    [Theory]
    [InlineData(1, 2, "WatchLevelVideo")]
    [InlineData(0, ChapterEnd, "watchDoubleBonusVideo")]
    [InlineData(2, ChapterEnd, "watchDoubleBonusVideo")]
    public void A_video_pays_its_coins_or_the_gift_again_and_is_offered_once(int look, int level, string button)
    {
        var atStart = game.AtLevel(level, look).Playing(level, Line).State.Coins;
        var before = game.Swipe("TEA").WaitUntil(state => state.HasButton(button)).State.Coins;
        // At a chapter end the coins have risen by the gift alone, so the video doubles that rise.
        // Elsewhere it pays freecoin plus 5.
        var prize = level == ChapterEnd ? before - atStart : game.Inside(() => chelue.freecoin) + 5;

        game.Tap(button).SitThroughClip().WaitUntil(state => state.HasButton("next")).Wait(2);

        Assert.Equal((before + prize, false), (game.State.Coins, game.State.HasButton(button)));
    }

    [Fact]
    public void A_replay_pays_nothing_and_leads_on_by_one_level_however_often_next_is_pressed()
    {
        // The bonus words found so far on the newest level.
        game.AtLevel(20).Set("nowL", ChapterEnd).Set("Ewkey", "DOE,ODE");
        var coins = game.Playing(ChapterEnd, Line, Bonus).State.Coins;
        Assert.False(game.State.HasButton("dianji:True"));

        game.Swipe("EAT").Wait(1).Swipe("TEA").WaitUntil(state => state.HasButton("next"));
        Assert.False(game.State.HasButton("WatchLevelVideo") || game.State.HasButton("watchDoubleBonusVideo"));
        // The two presses of Back repeat the wish to go on. They must not skip a level, so the
        // board that follows is 5.
        game.Tap("next").Back().Back().WaitUntil(state => state.Popups.Length == 0);

        Assert.Equal((ChapterEnd + 1, coins, 20), (game.State.Level, game.State.Coins, game.GetInt("finishnum")));
        // The leaf total held in suye.num must still match the stored levels, as a replay earns no
        // leaves.
        Assert.Equal(game.Inside(suye.getTreeNum), game.Inside(() => suye.num));
        Assert.Equal("DOE,ODE", game.GetString("Ewkey"));
    }

    [Theory]
    [InlineData(0, "Start")]
    [InlineData(5, "Start2")]
    public void The_last_level_of_a_language_leads_home_to_one_notice(int look, string home)
    {
        // The number of levels is read in a started game; the relaunch then begins at the last
        // one.
        var last = game.Start().Inside(() => ShareClass.Guannum) - 1;
        game.Relaunch().AtLevel(last, look).Set(game.Inside(() => ShareClass.REACHMAXTREE), 1).Set("maxtreeyd", 1);

        game.Playing(last, Line).Swipe("TEA").WaitUntil(state => state.HasButton("next"));
        Assert.Contains("Next", game.State.Texts);
        game.Tap("next").WaitForScene(home).WaitForPopup(finishtishi.Name).Wait(tanchuang.PopSeconds);
        game.Tap("back").WaitUntil(state => !state.Popups.Contains(finishtishi.Name));

        // The notice has been seen, so it must not ask to open again.
        Assert.False(game.Inside(finishtishi.open));
    }
}
