/*
 * Checks what is kept of a level when the player quits, replays another one or meets a level that
 * cannot be read. Progress is stored in FinishWord as found words, a semicolon, and then the
 * letters revealed in the answers, with 0 for a closed cell and a comma after an answer. The
 * answers stand in alphabetical order there and in Cells: ART, RAT, TAR. Tests either play to a
 * state and relaunch, or plant a string and look at the board it gives. Level numbers count from 0
 * in code and from 1 in messages.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed partial class LevelProgressTests : IDisposable
{
    private const int Level = 3;
    private const string Line = "RTA-TAR;RAT;ART";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_word_found_just_before_quitting_is_there_after_a_restart()
    {
        game.AtLevel(Level).Playing(Level, Line).Swipe("RAT").Relaunch().Playing(Level, Line);
        Assert.Equal("000 222 000", game.Cells());

        game.Play(1);
        Assert.Equal((Level + 1, Level + 1), (game.GetInt("finishnum"), game.State.Level));
        Assert.Null(game.Get("FinishWord"));
    }

    [Fact]
    public void Quitting_on_the_last_word_counts_the_level_and_starts_the_next_one_clean()
    {
        // The bonus word is found so that there is something to carry over by mistake: the next
        // level must open with closed cells and no bonus words counted.
        game.AtLevel(Level).Playing(Level, "RTA-RAT", bonus: "TAR").Swipe("TAR").Swipe("RAT");

        game.Relaunch().Playing(Level + 1, Line, bonus: "TRA");

        Assert.Equal((Level + 1, Level + 1), (game.GetInt("finishnum"), game.State.Level));
        Assert.Equal(("000 000 000", 0), (game.Cells(), game.Inside(() => Epanl.Ewnum)));
    }

    [Fact]
    public void A_new_player_gets_through_sixty_levels_in_the_classic_look()
    {
        // The stores are set up by hand without AtLevel, so play begins as for a new player, at
        // level 0. After 60 levels the index and the finished count are both 60.
        game.Inside(() =>
        {
            GameData.init();
            ShareClass.Theme = ShareClass.ClassicTheme;
        });

        var state = game.Start().Play(60).State;

        Assert.Equal(("Game", 60, 60), (state.Scene, state.Level, game.GetInt("finishnum")));
        Assert.Empty(state.Problems);
    }

    /// <summary>
    /// In the second string NOPE is no answer and is ignored, X does not match the A of ART and
    /// stays closed, and R and T match and open. The surplus letters are dropped. Without a
    /// semicolon nothing is restored, not even a word that is an answer.
    /// </summary>
    [Theory]
    [InlineData("RAT;A00,,000,", "100 222 000")]
    [InlineData("RAT,NOPE;XRTTT", "011 222 000")]
    [InlineData("RAT", "000 000 000")]
    [InlineData(";;;,", "000 000 000")]
    public void A_progress_string_restores_what_makes_sense(string progress, string cells) =>
        Assert.Equal(cells, game.AtLevel(Level).Set("FinishWord", progress).Playing(Level, Line).Cells());

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_level_restored_with_every_answer_found_completes_by_itself(int look)
    {
        // No swipe is left that could complete the level, so the board has to notice by itself
        // that all its answers are found.
        game.AtLevel(Level, look).Set("FinishWord", "ART,RAT,TAR;,,,").Playing(Level, Line).Wait(3);
        Assert.Equal(Level + 1, game.GetInt("finishnum"));
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    [Theory]
    [InlineData(0, "Start", "", "guanbtn")]
    [InlineData(1, "Start2", "", "ToGame")]
    [InlineData(0, "Start", "RTA", "guanbtn")]
    public void A_level_that_cannot_be_read_is_refused_where_it_was_chosen(int look, string home, string line, string list)
    {
        // All levels are replaced, since the home and the list each open a different one. An empty
        // line and a wheel without words both count as unreadable.
        game.AtLevel(Level, look).Start().Inside(() => Array.Fill(ReadPuzzle.levelword, line));
        // The second press shows that closing the refusal leaves the home usable and that the
        // refusal comes back.
        for (var press = 0; press < 2; press++)
        {
            game.Tap("play").WaitForPopup(LevelUnreadable.Name).Showing(Refusal(Level));
            Assert.Equal(home, game.State.Scene);
            game.Tap("guan").WaitUntil(state => state.Popups.Length == 0);
        }

        // The level list shows the levels without their letters, and refuses a press on one just as the home does.
        game.Inside(() => ListScreen.OpenPack(0)).WaitUntil(state => state.Scene != home).Wait(1);
        var scene = game.State.Scene;
        game.Drag(new(270, 300), new(270, 600)).WaitUntil(state => state.HasButton($"{list}:{Level - 1}"))
            .Tap($"{list}:{Level - 1}").WaitForPopup(LevelUnreadable.Name).Showing(Refusal(Level - 1));
        Assert.Equal(scene, game.State.Scene);

        Assert.Contains(game.LogOutput, entry => entry.StartsWith("error: ") && entry.Contains($"level {Level + 1}"));
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    [Fact]
    public void The_next_button_before_a_level_that_cannot_be_read_leads_home_and_says_so()
    {
        // Only the level after this one is emptied, so the current level can still be finished and
        // must count before the way on is refused.
        game.AtLevel(Level).Playing(Level, "RTA-RAT").Inside(() => ReadPuzzle.levelword[Level + 1] = "");
        game.Swipe("RAT").WaitForPopup("finishpanl").WaitUntil(state => state.HasButton("next")).Wait(1).Tap("next");
        game.WaitForScene("Start2").WaitForPopup(LevelUnreadable.Name).Showing(Refusal(Level + 1));
        Assert.Equal(Level + 1, game.GetInt("finishnum"));
        Assert.DoesNotContain(game.LogOutput, entry => entry.Contains("the board leads back"));
    }

    /// <summary>
    /// Turns the index into the number the player sees: index 3 is "Level 4".
    /// </summary>
    private static string Refusal(int level) =>
        $"Level {level + 1} could not be loaded because its file is damaged or missing. Reinstall the game to repair it.";

    [Theory]
    [InlineData(0, "guanbtn", 23)]
    [InlineData(2, "ToGame", 21)]
    public void A_replayed_level_starts_clean_and_the_newest_keeps_its_answers_hinted_letters_and_bonus_words(
        int look, string list, int newest)
    {
        // Letter counts are sold from the twentieth level on, and the level before is in the same list.
        game.AtLevel(newest, look, coins: 1000).Playing(newest, Line, bonus: "TRA").Swipe("RAT").Swipe("TRA").Wait(2);
        game.Tap("hintbtn").Tap("Buykeybtn").Wait(3);
        var (cells, coins) = (game.Cells(), game.State.Coins);
        // Just one hinted letter must be on the board, or the comparisons after the replay would
        // not show that a hint is kept.
        Assert.Equal(1, cells.Count(cell => cell == '1'));

        // The replayed level must show neither the words, the hinted letter nor the letter counts
        // of the newest one.
        FromTheList(game, $"{list}:{newest - 1}");
        Assert.DoesNotContain(game.Cells(), cell => cell != '0' && cell != ' ');
        Assert.False(game.Inside(() => KeyParent.buykey));
        // Progress made on the replayed level must not overwrite what is stored for the newest.
        game.Swipe(game.State.Answers[0].Word).Wait(2);

        FromTheList(game, $"{list}:{newest}");
        Assert.Equal((cells, coins, true), (game.Cells(), game.State.Coins, game.Inside(() => KeyParent.buykey)));
        Assert.Equal("TRA", game.Get("Ewkey"));
        Assert.Equal(cells, game.Relaunch().Playing(newest, Line).Cells());
    }

    /// <summary>
    /// Another level was current when the string was left, so one misfit rejects it whole. "A0" is
    /// too short for ART and takes the found word TAR down with it, and E is not the first letter
    /// of ART. On a level that is already current a wrong letter costs only its own cell.
    /// </summary>
    [Theory]
    [InlineData("RAT;A00,,000,", "100 222 000")]
    [InlineData("TAR;A0,,", "000 000 000")]
    [InlineData("RAT;E00,,000,", "000 000 000")]
    public void The_newest_level_takes_a_string_left_while_another_was_current_only_if_it_fits(string progress, string cells)
    {
        // An older game stored the string of a replayed level too.
        game.AtLevel(Level).Set("nowL", 1).Set("FinishWord", progress).StartWith(Level, Line);
        game.Inside(() => ListScreen.OpenLevel(Level)).WaitUntil(state => state.Level == Level).ReachBoard();
        Assert.Equal(cells, game.Cells());
    }

    /// <summary>
    /// Goes from an open board through the pause popup to the level list and from there to the
    /// chosen board. The level is given as the name of its list button, such as "guanbtn:22", and
    /// the call returns once the new board is ready.
    /// </summary>
    private static void FromTheList(Scenario game, string level) => game
        .Back()
        .WaitForPopup("Pause")
        .Tap("quit")
        .WaitUntil(state => state.Scene.StartsWith("Guan"))
        .Wait(1)

        // The classic list opens with the current level at its top.
        .Drag(new(270, 300), new(270, 600))
        .WaitUntil(state => state.HasButton(level))
        .Tap(level)
        .WaitUntil(state => state.Scene.StartsWith("Game"))
        .ReachBoard()
        .Wait(1);

    /// <summary>
    /// RAT is the second answer. Closed, it has three stars to pay for; with its R already revealed
    /// by a hint, two are left.
    /// </summary>
    [Theory]
    [InlineData(";000,000,000,", 3)]
    [InlineData(";000,R00,000,", 2)]
    public void The_special_word_pays_for_each_star_but_none_that_a_hint_had_paid(string progress, int stars)
    {
        game.AtLevel(Level).Set("FinishWord", progress).Playing(Level, Line, special: "RAT");
        var coins = game.State.Coins;

        game.Swipe("RAT").Wait(3);

        Assert.Equal(coins + stars * game.Inside(() => NewCelue.single.getSpewCoin()), game.State.Coins);
        Assert.Equal(Level, game.GetInt("spelevel"));
    }

    [Theory]
    [InlineData(0, "Game")]
    [InlineData(1, "Game2")]
    [InlineData(2, "Game2")]
    [InlineData(3, "Game3")]
    [InlineData(4, "Game4")]
    [InlineData(5, "Game5")]
    public void Levels_follow_one_another_in_every_look(int look, string scene)
    {
        var state = game.AtLevel(Level, look).Start().Play(2).State;
        Assert.Equal((scene, Level + 2), (state.Scene, state.Level));
    }
}
