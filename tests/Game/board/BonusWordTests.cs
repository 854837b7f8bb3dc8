/*
 * Checks bonus words, which are valid but not among a level's answers: how they are listed and
 * saved, how their panel opens and closes, and how their number turns into reward stages. The
 * tests on the board play it through Scenario, while the two on counting write saved values and
 * call BonusRewardManager directly under Isolated.Run. Praise for several right words in a row is
 * checked here as well.
 */
using System.Numerics;
using Marrowleaf.Engine;
using Marrowleaf.Game;
using Marrowleaf.Platform;

namespace Marrowleaf.Tests;

public sealed class BonusWordTests : IDisposable
{
    private const int Level = 2;
    private const string Line = "TEAM-TEA;TEAM";
    private const string Bonus = "EAT;ATE;MAT";

    private static readonly Vector2 InsideFrame = new(270, 330);
    private static readonly Vector2 OutsideFrame = new(270, 620);

    private readonly Scenario game = new();

    private bool IsOpen => game.Inside(() => ShareClass.Epanlf);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Found_words_are_listed_in_order_and_count_once_across_a_restart()
    {
        game.AtLevel(Level).Playing(Level, Line, Bonus).Swipe("MAT").Swipe("EAT").Relaunch().Playing(Level, Line, Bonus);

        game.Swipe("MAT").WaitUntil(state => state.Texts.Contains("Duplicate Bonus Word!")).Swipe("ATE");
        game.Wait(2).Tap("dianji:True").Wait(0.5);

        // Intersect keeps the order of its first sequence, here the texts on screen, so this
        // proves the order of finding, which differs from that of Bonus. It also drops repeats, so
        // the saved string on the next line has to prove that MAT counted once.
        Assert.Equal(["MAT", "EAT", "ATE"], game.State.Texts.Intersect(Bonus.Split(';')));
        Assert.Equal("MAT,EAT,ATE", game.GetString("Ewkey"));
        Assert.Null(game.Get("BounsCollectedNum"));
    }

    [Fact]
    public void A_new_bonus_word_shows_its_three_sparkles_at_once_and_bursts_them_in_turn()
    {
        game.AtLevel(Level).Playing(Level, Line, Bonus).Swipe("MAT");

        // Scales of the star images showing now. The pattern also skips children that have no
        // image.
        float[] Sparkles() => game.Inside(() =>
        {
            var strip = GameScene.single!.xText;
            return strip.Ewposition.Children
                .Select(child => child.Get<Image>())
                .Where(image => image is { Node.Active: true } && image.Sprite == strip.xingspr)
                .Select(image => image!.Node.Scale.X)
                .ToArray();
        });

        Assert.Equal([1, 1, 1], Sparkles());
        game.Wait(0.6);
        Assert.Equal(3, Sparkles().Length);
        // After 0.6 seconds the first two have begun to burst and the third still waits for its
        // turn.
        Assert.True(Sparkles() is [> 1, > 1, 1], string.Join(", ", Sparkles()));
        game.Wait(1.5);
        Assert.Empty(Sparkles());
    }

    [Fact]
    public void The_panel_closes_by_a_tap_outside_its_buttons_or_the_back_key_but_not_by_a_drag_out_of_it()
    {
        game.AtLevel(Level).Playing(Level, Line, Bonus).Tap("dianji:True").Wait(0.5).Drag(InsideFrame, OutsideFrame);
        Assert.True(IsOpen);

        Action[] waysOut =
        [
            () => game.Tap(OutsideFrame.X, OutsideFrame.Y),
            () => game.Tap("dianji:False"),
            () => game.Tap("dianji:True"),
            () => game.Back(),
        ];
        foreach (var close in waysOut)
        {
            close();
            // Checked without waiting: the panel counts as closed from the press on, while it is
            // still moving away.
            Assert.False(IsOpen);

            // Opened again while it is still closing.
            game.Tap("dianji:True").Wait(0.5);
            Assert.True(IsOpen && game.State.HasButton("dianji:False"));
        }

        // The last round left the panel open. Once it is closed, the wheel must take a word again.
        Assert.Equal("222 0000", game.Back().Swipe("TEA").Wait(1).Cells());
    }

    [Fact]
    public void A_hint_pressed_while_the_panel_closes_is_not_free()
    {
        game.AtLevel(Level, coins: 500).Playing(Level, Line, Bonus).Tap("dianji:True").Wait(0.5);
        var coins = game.State.Coins;
        // No wait between the two: the hint is pressed during the closing and still has to cost
        // coins.
        Assert.True(game.Back().Tap("hintbtn").State.Coins < coins);
    }

    [Theory]
    [InlineData(4, 0, 4, 5, 10)]
    [InlineData(5, 1, 0, 10, 15)]
    [InlineData(34, 2, 19, 20, 20)]
    [InlineData(105, 5, 0, 50, 35)]
    public void A_count_of_words_gives_a_stage(int words, int stage, int progress, int goal, int reward) => Isolated.Run(() =>
    {
        Prefs.SetInt(ShareClass.COLLECTEDBONUS, words);
        Assert.Equal((stage, progress), (BonusRewardManager.getRewardStage(), BonusRewardManager.currentjindu));
        Assert.Equal((goal, reward), (BonusRewardManager.currentGoal, BonusRewardManager.GetCurrentBonusReward()));
    });

    [Theory]
    [InlineData(5.8f, 2)]
    [InlineData(5.9f, 0)]
    public void A_save_from_before_the_counting_starts_with_its_found_words_once(float version, int count) => Isolated.Run(() =>
    {
        Prefs.SetFloat(GameData.InstalledVersionKey, version);
        // The empty entry between the commas is not a word, so this counts as 2.
        Prefs.SetString("GermanEwkey", "EIS,,SIE");
        BonusRewardManager.InheritBonusNum();
        Prefs.SetString("GermanEwkey", "EIS");
        // A second call must change nothing: the count stays 2 although the list now holds one
        // word.
        BonusRewardManager.InheritBonusNum();
        Assert.Equal(count, Prefs.GetInt(ShareClass.BonusCollectedArr[Edition.German]));
    });

    [Fact]
    public void Praise_in_English_climbs_with_the_combo_and_starts_over_after_a_wrong_word()
    {
        // TEAM is never swiped, so the level does not end during the test.
        game.AtLevel(Level).Playing(Level, "TEAM-TEA;EAT;ATE;MAT;MET;TEAM");
        string[] words = ["TEA", "EAT", "ATE", "TMA", "MAT", "MET"];

        // Lazy: the words are swiped one by one while Assert.Equal walks through the results. The
        // wait lets the praise for the word before disappear.
        var praise = words.Select(word => game.Wait(1.5).Swipe(word).Inside(ShownPraise));

        Assert.Equal(["", "jiangli2-0", "jiangli3-0", "", "", "jiangli2-0"], praise);
    }

    private static string ShownPraise() =>
        GameScene.single!.gulisrc.praert.Children.FirstOrDefault(popup => popup.Active)?.Get<guliimage>()!.im.Sprite!.Name ?? "";
}
