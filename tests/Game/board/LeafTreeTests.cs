/*
 * Checks how finished levels turn into leaves, and leaves into a tree stage with a progress bar.
 * The first two tests write stored counts and read suye straight back inside Isolated.Run, while
 * the last two play a level in a Scenario and watch the finish popup follow the new total.
 */
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed class LeafTreeTests
{
    /// <summary>
    /// The pairs sit on both sides of a change of rate: 10 levels at 2 leaves make 20 and the
    /// eleventh adds 3, the 36th adds 4, the 196th adds 6, the 436th adds 8 and the 956th adds 10.
    /// </summary>
    [Fact]
    public void The_leaf_total_is_the_sum_of_what_each_level_earned() => Isolated.Run(() =>
    {
        (int Finished, int Leaves)[] cases =
            [(0, 0), (10, 20), (11, 23), (35, 95), (36, 99), (195, 735), (196, 741), (436, 2183), (956, 6345), (2500, 21785)];
        foreach (var (finished, leaves) in cases)
        {
            Prefs.SetInt("finishnum", finished);
            Assert.Equal(leaves, suye.getTreeNum());
            Assert.Equal(leaves, Enumerable.Range(0, finished).Sum(suye.LeavesForLevel));
        }

        // The last case left finishnum at 2500, yet German counts its own two keys alone: 5 + 3
        // levels at 2 leaves make 16.
        ShareClass.languageNow = Edition.German;
        Prefs.SetInt("Germanfinishnum", 5);
        Prefs.SetInt("Cross_Germanfinishnum", 3);
        Assert.Equal(16, suye.getTreeNum());
    });

    [Theory]
    [InlineData(0, false, 1, 0, 2)]
    [InlineData(1, false, 2, 0, 6)]
    [InlineData(2499, false, 18, 4990, 5000)]
    [InlineData(2500, false, 19, 0, 200)]
    [InlineData(2519, true, 20, 190, 200)]
    [InlineData(2520, true, 21, 0, 400)]
    [InlineData(4049, true, 29, 3500, 3500)]
    [InlineData(4050, true, 30, 3500, 3500)]
    public void Finished_levels_give_a_stage_and_a_place_in_it(int finished, bool secondTree, int stage, int gained, int span) =>
        Isolated.Run(() =>
        {
            Prefs.SetInt("finishnum", finished);
            if (secondTree)
            {
                // With this key set the stages go on from 20; without it a full first tree stays
                // at 19, as 2500 levels show.
                Prefs.SetInt(ShareClass.REACHMAXTREE, 1);
            }

            Assert.Equal((stage, gained, span), (suye.GetGrownum, suye.lnum, suye.lznum));
            Assert.Equal($"shu{stage:00}", suye.Growsprite().Name);
            Assert.False(suye.Growchange());
        });

    [Fact]
    public void Leaves_that_fill_the_bar_grow_the_tree()
    {
        // 29 levels make 77 leaves; stage 5 runs from 41 to 80 and stage 6 on to 139.
        using var game = new Scenario();
        game.AtLevel(29).Playing(29, "TA-AT").Swipe("AT");
        // 77 leaves are 36 into stage 5, and the level played here adds the 3 that are missing.
        game.WaitUntil(state => state.Texts.Contains("36/39")).WaitUntil(state => state.Texts.Contains("39/39"));
        game.WaitUntil(state => state.Texts.Contains("0/59"));
        Assert.Equal("shu06", game.Inside(() => finishparent.Instence!.Treeimage.Sprite!.Name));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void A_full_tree_is_followed_by_the_second_once(int look, bool collects)
    {
        using var game = new Scenario();
        game.AtLevel(2499, look).Playing(2499, "TA-AT").Swipe("AT");
        game.WaitUntil(state => state.Texts.Contains("Your tree is fully grown!") && state.Texts.Contains("MAX"));

        game.Tap("next").WaitForPopup(newTree.Name).Wait(tanchuang.PopSeconds);
        (collects ? game.Tap("Collect") : game.Back()).WaitUntil(state => state.Popups.Length == 0);

        // Collect and Back both start the second tree, and Open must then refuse to show the popup
        // again.
        Assert.Equal((20, false), game.Inside(() => (suye.GetGrownum, newTree.Open())));
    }
}
