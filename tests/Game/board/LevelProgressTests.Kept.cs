using Marrowleaf.Game;

namespace Marrowleaf.Tests;

/// <summary>What a player paid for stays with its level: on a replayed level, and across an update that changes it.</summary>
public sealed partial class LevelProgressTests
{
    [Theory]
    [InlineData(0, "guanbtn", 23)]
    [InlineData(2, "ToGame", 21)]
    public void The_help_paid_for_on_a_replayed_level_stays_with_it_until_it_is_finished(int look, string list, int newest)
    {
        game.AtLevel(newest, look, coins: 1000).Playing(newest, Line).Wait(2);
        FromTheList(game, $"{list}:{newest - 1}");
        game.Tap("hintbtn").Tap("Buykeybtn").Wait(3);
        var cells = game.Cells();
        Assert.Equal(1, cells.Count(cell => cell == '1'));

        game.Restart().Tap("play").WaitUntil(state => state.Keys.Length > 0).Wait(2);

        Assert.Equal((newest - 1, cells, true), (game.State.Level, game.Cells(), game.Inside(() => KeyParent.buykey)));
        game.Play(1);
        Assert.Null(game.Get("FinishWordReplays"));
    }

    /// <summary>
    /// The level was stored when it asked for RAT, TAR and TRA, with a hint's R on RAT, TAR found and a hint's T on TRA. It
    /// now asks for ART, RAT and TAR: the R stays on RAT, TAR stays found, the T comes back as coins, and the bonus word
    /// that the level no longer takes counts no more.
    /// </summary>
    [Fact]
    public void A_level_that_an_update_changed_keeps_what_it_still_holds_and_gives_back_letters_of_words_that_went()
    {
        game.AtLevel(Level, coins: 100)
            .Set("FinishWord", "TAR;R00,,T00,").Set("FinishWordAnswers", "RAT,TAR,TRA").Set("Ewkey", "TRA,ZZZ")
            .Playing(Level, Line, bonus: "TRA");
        var price = game.Inside(() => NewCelue.single.GethintPrice());

        var after = (game.Cells(), game.State.Coins, game.GetString("Ewkey"), game.Inside(() => Epanl.Ewnum));
        Assert.Equal(("000 100 222", 100 + price, "TRA", 1), after);
        var restarted = game.Relaunch().Playing(Level, Line, bonus: "TRA").Cells();
        Assert.Equal(("000 100 222", 100 + price), (restarted, game.State.Coins));
    }
}
