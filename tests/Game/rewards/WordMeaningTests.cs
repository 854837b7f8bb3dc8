/*
 * Checks the meanings of words on the board: reading damaged documents, paying with coins or a
 * video, the free one in the guide, and the pager. Each test case gets its own scenario, because
 * xUnit builds a new instance per case and disposes it afterwards. TapFirstWord opens a word by
 * its place on the board, and Unlocked reads back the stored purchases.
 */
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class WordMeaningTests : IDisposable
{
    /// <summary>
    /// The board holds ACT, CAT and CATS in that order, so with the first two found the cells read
    /// 222 222 0000.
    /// </summary>
    private const string Line = "CATS-ACT;CAT;CATS";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{"item":[{"word":"CAT","meanPart":[{"type":"n","mean":[""")]
    [InlineData("""{"item":[{"word":"CAT"},{"meanPart":[]},null]}""")]
    [InlineData("not meanings")]
    public void Damaged_meanings_give_no_meaning(string document) =>
        Assert.Null(DictionaryValue.Parse(document).GetValueOrDefault("CAT"));

    [Fact]
    public void A_bought_meaning_hides_the_hidden_letters_survives_the_back_key_and_is_paid_for_once()
    {
        game.AtLevel(3, look: 0, coins: 500).Playing(3, Line);
        TapFirstWord().Wait(0.5).Tap("buy").Back().WaitForPopup("DictionaryPanl");
        // ACT has not been found yet, so the bought meaning must show its three letters as three
        // stars.
        Assert.Contains("★★★", game.Wait(0.5).State.Texts);
        game.Back().Wait(0.5);
        TapFirstWord().WaitForPopup("DictionaryPanl");
        Assert.Equal((500 - game.Inside(() => NewCelue.single.GetDefinition(3)), ",ACT"), (game.State.Coins, Unlocked()));
    }

    [Fact]
    public void Declining_to_pay_for_a_found_word_offers_its_meaning_for_a_video()
    {
        game.AtLevel(3).Playing(3, Line).Swipe("ACT").WaitUntil(_ => AD.ad!.Hascash(false)).Wait(2);
        TapFirstWord().Wait(0.5).Back().WaitForPopup("VideoWatchGetJieShi").Wait(0.5).Tap("watchbtn");
        game.WaitForPopup("AfterVideoWatchGetJieShi").Wait(0.5).Tap("watchbtn").WaitForPopup("DictionaryPanl");
        Assert.Equal((0, ",ACT"), (game.State.Coins, Unlocked()));
    }

    [Fact]
    public void The_guide_gives_a_meaning_for_nothing_and_puts_the_word_back()
    {
        game.AtLevel(11).Delete("havedicyd").Playing(11, Line).Swipe("ACT").WaitForPopup("Dicyd").Wait(0.5);
        TapFirstWord().WaitForPopup("DictionaryPanl").Back().Wait(0.5).Swipe("CAT").Wait(2);
        Assert.Equal((",ACT", "222 222 0000"), (Unlocked(), game.Cells()));
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void The_pager_turns_by_arrow_and_swipe_and_sells_until_the_coins_run_out()
    {
        // A meaning costs 20 here: 25 coins pay for one and leave 5, so the second Purchase must
        // neither take coins nor unlock a word.
        game.AtLevel(3, coins: 25).Playing(3, Line).Swipe("ACT").Swipe("CATS").Swipe("CAT").Wait(8);
        game.Tap("ShowFinishDictinaryList").Wait(0.5).Tap("Purchase").Wait(0.5).Tap("Buttonadd:1").Wait(0.5);
        Assert.Contains("2/3", game.State.Texts);
        Assert.Contains("3/3", game.Drag(new(400, 330), new(150, 340)).Wait(0.5).State.Texts);
        game.Tap("Purchase");
        Assert.Equal((5, ",CAT"), (game.State.Coins, Unlocked()));
        Assert.True(game.State.HasButton("next"));
    }

    private string Unlocked() => game.GetString("en_wordbuy");

    /// <summary>
    /// Scales stage units to pixels and flips Y, as the stage counts from its centre upwards and a
    /// tap from the top left downwards. In a window half as wide as the stage, a cell at (100, 200)
    /// is tapped 50 right of and 100 above the centre.
    /// </summary>
    private Scenario TapFirstWord() => game.Inside(session =>
    {
        var pixels = session.Options.Width / session.Stage.Root.Width;
        var cell = GameScene.single!.valuearr[0][0].Node.WorldPosition * pixels;
        session.Tap(new System.Numerics.Vector2(session.Options.Width / 2f + cell.X, session.Options.Height / 2f - cell.Y));
    });
}
