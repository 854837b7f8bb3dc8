/*
 * Opens each guide popup on the board, leaves it by its own button or by the back key, and checks
 * what the player got for free. AtLevel marks the guides as seen, so a test first deletes or
 * resets the saved key of the one it wants. Each test then ends in AssertBoardAsWithoutGuide,
 * which compares the board with a restarted one, to prove that pieces lifted above the overlay
 * went back to their places.
 */
using Marrowleaf.Engine;
using Marrowleaf.Game;

namespace Marrowleaf.Tests;

public sealed class BoardGuideTests : IDisposable
{
    private const string Line = "TEAM-AT;MAT;TEA;MET";
    private const string BackKey = "back";

    private readonly Scenario game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, "hintbtn", "10 000 000 000")]
    [InlineData(4, BackKey, "00 000 000 000")]
    public void A_wrong_word_brings_the_hint_guide_once_and_its_hint_is_free(int look, string wayOut, string cells)
    {
        // The save holds no coins, so a cell revealed later can only have come from a free hint.
        game.AtLevel(2, look).Delete("hintyd").Playing(2, Line).Swipe("TM").WaitForPopup("hintyd");
        Assert.Equal(["hintbtn"], game.State.Buttons.Select(button => button.Name).Where(name => name.EndsWith("btn")));

        // Misses again and presses the hint again. No second guide may open, and without coins
        // this press reveals nothing, so one cell is open after the guided hint and none after the
        // back key.
        Press(wayOut).Wait(1).Swipe("TM").Tap("hintbtn").Wait(1);
        Assert.Equal((cells, 0), (game.Cells(), game.State.Coins));
        AssertBoardAsWithoutGuide(2);
    }

    [Theory]
    [InlineData(1, "mulhintbtn")]
    [InlineData(0, BackKey)]
    public void The_first_letter_hint_is_free_even_after_its_guide_was_closed(int look, string wayOut)
    {
        game.AtLevel(30, look).Delete("mulhintLV").StartWith(30, Line).EnterBoard().WaitForPopup("hintyd");
        Assert.Contains(game.State.Texts, text => text.Contains("every A"));

        Press(wayOut).Tap("mulhintbtn").WaitUntil(state => !state.HasButton("mulhintbtn"));
        // The cells stand in the order AT, MAT, MET, TEA, not in that of the line, so the open
        // ones are the A in AT, MAT and TEA.
        Assert.Equal(("10 010 000 001", 0), (game.Cells(), game.State.Coins));
        AssertBoardAsWithoutGuide(30);
    }

    [Theory]
    [InlineData(0, "guanbi")]
    [InlineData(3, BackKey)]
    public void The_count_guide_waits_for_its_free_use_and_then_explains_one_key(int look, string wayOut)
    {
        game.AtLevel(16, look).Set("buykeyyd4_6", 16).StartWith(16, Line).EnterBoard().WaitForPopup("buyKeyYd");
        // Neither press of the back key may end the guide early: the button must still be there
        // after the first, and the closing button must still appear after the second.
        game.Back().Tap("Buykeybtn").Back().WaitUntil(state => state.HasButton("guanbi"));
        // AT, MAT, TEA and MET hold one T each, which makes four.
        Assert.Contains(game.State.Texts, text => text.EndsWith("T has 4 to go."));

        Press(wayOut);
        // -1 is the value that AtLevel saves for a player who has seen this guide.
        Assert.Equal((0, 16, -1), (game.State.Coins, game.GetInt("buykeynumlevel4_6"), game.GetInt("buykeyyd4_6")));
        Assert.DoesNotContain("250", game.State.Texts);
        AssertBoardAsWithoutGuide(16);
    }

    [Theory]
    [InlineData(1, "TEE", "222 0000")]
    [InlineData(5, BackKey, "000 0000")]
    public void The_swipe_guide_takes_only_its_word_even_one_that_repeats_a_letter(int look, string wayOut, string cells)
    {
        const string line = "TEEM-TEE;MEET";
        game.AtLevel(0, look).Delete("huaciyd").StartWith(0, line).EnterBoard().WaitForPopup("huaciYd");
        Assert.Contains("Swipe across “T”, “E” and “E” to spell TEE.", game.State.Texts);

        // MEET is a right answer, but the guide asks for TEE, so its four cells stay at 0000.
        game.Swipe("MEET").Wait(1);
        (wayOut == BackKey ? game.Back() : game.Swipe(wayOut)).Wait(1);
        Assert.Equal(cells, game.Cells());
        AssertBoardAsWithoutGuide(0, line);
    }

    [Theory]
    [InlineData(0, "guanbi")]
    [InlineData(2, BackKey)]
    public void An_old_install_is_shown_the_buttons_once_and_cannot_press_them_meanwhile(int look, string wayOut)
    {
        game.AtLevel(20, look).Set("lbanben", 4.7f).StartWith(20, Line).EnterBoard().WaitForPopup("btnchangeYd");
        // The hint button is lifted under the overlay and can be seen there, yet the closing
        // button is the only one that can be pressed.
        Assert.True(game.Inside(() => Mulhint.single!.hintTran.IsUnder(ShareClass.zhepanl!)));
        Assert.Equal(["guanbi"], game.State.Buttons.Select(button => button.Name));

        Press(wayOut);
        AssertBoardAsWithoutGuide(20);
    }

    [Fact]
    public void A_guide_gives_its_pieces_back_when_another_popup_takes_the_overlay_away()
    {
        // Skiplevel is opened while the hint guide is still up, so the guide ends without its
        // button or the back key.
        game.AtLevel(2).Delete("hintyd").Playing(2, Line).Swipe("TM").Open("Skiplevel").Wait(0.5).Tap("guanbtn").Wait(1);
        AssertBoardAsWithoutGuide(2);
    }

    /// <summary>Every piece that a guide may lift, in drawing order, with its place. The keys' places are random.</summary>
    private static string[] Arrangement()
    {
        // Reads the live board's static instances, so it has to be called through Inside.
        var (answers, ring) = (valueKeyarry.single!.valuePanl, valueKeyarry.single.keyPanl);
        Node[] parents = [answers.Parent!, answers, ring, ring.Parent!, ring.Parent!.Parent!];
        return
        [
            .. from parent in parents
               from piece in parent.Children
               select parent == ring ? $"{piece}" : $"{piece} at {piece.WorldPosition:F0}",
        ];
    }

    private Scenario Press(string wayOut) => wayOut == BackKey ? game.Back() : game.Tap(wayOut);

    /// <summary>Compares the board with itself after a restart, on which the guide must not come back.</summary>
    private void AssertBoardAsWithoutGuide(int level, string line = Line)
    {
        Assert.Empty(game.State.Popups);
        // Taken before the relaunch, which replaces this board. The same line must be passed again
        // afterwards, or the new board would have other answers and other pieces.
        var afterGuide = game.Wait(1).Inside(Arrangement);
        Assert.Empty(game.Relaunch().StartWith(level, line).EnterBoard().State.Popups);
        Assert.Equal(game.Inside(Arrangement), afterGuide);
    }
}
