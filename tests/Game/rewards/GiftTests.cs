/*
 * Tests two sources of coins: the gift popup for new and returning players, and gift codes sent to
 * a server. The central rule is that a gift is paid once, whether its popup is claimed, left or
 * killed. The code tests run against a local server, either one that keeps count of a code's uses
 * or one that gives scripted replies. Restarts at the end of a test show that the saved state does
 * not pay again.
 */
using Marrowleaf.Game;
using Marrowleaf.Playtest;
using Reply = Marrowleaf.Tests.LoopbackServer.Reply;

namespace Marrowleaf.Tests;

public class GiftTests
{
    [Theory]
    [InlineData("tap")]
    [InlineData("back")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void TheStartingCoinsArePaidOnceHoweverTheGiftIsLeft(string way)
    {
        // Without a set level this is a first start, so the gift is the one with the starting
        // coins.
        using var game = new Scenario().Start().WaitForPopup("GiftPanl").Wait(1);
        var starting = game.Inside(() => NewCelue.single.GetInitCoins());
        game.AssertSays("Giftcontent1");
        // The next gift day is saved as soon as the popup is up, a week after 2 March, while the
        // coins are still unpaid.
        Assert.Equal((0, "03/09/2026"), (game.State.Coins, game.GetString("giftday")));

        // The quit case does nothing here, because the restart below is its way of leaving.
        _ = way switch
        {
            "tap" => game.Tap("ThemeGiftBtn").Showing($"x {starting}").Back().Back().Wait(3),
            "back" => game.Back().Back().Wait(1),
            "kill" => game.Kill(),
            _ => game,
        };

        game.Restart().Wait(3);
        Assert.Equal(starting, game.State.Coins);
        Assert.Empty(game.State.Popups);
        // A second restart would reveal a payment that is repeated at each start.
        Assert.Equal(starting, game.Restart().State.Coins);
    }

    [Theory]
    [InlineData(0, "giftbtn")]
    [InlineData(2, "ThemeGiftBtn")]
    public void AWeekAwayBringsTheComeBackGiftInPlaceOfTheSignInBox(int look, string button)
    {
        // The gift day is still one day ahead, so the first start shows no gift. Seven days later
        // it is 9 March, the date has passed, and the new one becomes 16 March.
        using var game = new Scenario().AtLevel(3, look).Set("giftday", "03/03/2026").Set("date", "03/02/2026").Start().Wait(3);
        Assert.Empty(game.State.Popups);

        game.Restart(at: game.Now.AddDays(7)).WaitForPopup("GiftPanl").AssertSays("Giftcontent");
        game.Tap(button).WaitUntil(state => state.Popups.Length == 0, seconds: 3);
        Assert.Equal((200, "03/16/2026"), (game.State.Coins, game.GetString("giftday")));
        // The value 0 means that no sign-in box is due, even after a week away.
        Assert.Equal(0, game.Inside(() => Daily.dailytype));
    }

    /// <summary>
    /// Null stands for a reply that is no gift. The amount must be under the coins key in a
    /// well-formed object, and is not negative. The upper bound is 100000, so 100001 fails and so
    /// does 2147483648, which no longer fits an int. The number's L suffix, a space before it and a
    /// final line break are accepted.
    /// </summary>
    [Theory]
    [InlineData("{'id': 7L, 'coins':  75L}", 75)]
    [InlineData("{'error': 75L}", null)]
    [InlineData("", null)]
    [InlineData("75", null)]
    [InlineData("{'coins': 2147483648L}", null)]
    [InlineData("{'coins': 2147483647L}", null)]
    [InlineData("{'coins': 100001L}", null)]
    [InlineData("{'coins': 100000L}\n", 100000)]
    [InlineData("{'coins': -5L}", null)]
    [InlineData("{'coins': 7 L}", 7)]
    [InlineData("{'coins': 7L}}", null)]
    [InlineData("<HTML>", null)]
    [InlineData("<html><p>Total: 5L</p></html>", null)]
    public void OnlyAWellFormedReplyIsWorthCoins(string reply, int? coins) => Assert.Equal(coins, GiftCodePanel.AmountIn(reply));

    [Fact]
    public void ACodeIsRedeemedOnceOverHttp()
    {
        using var server = new DevServer.GameServer();
        // The name has spaces and an ampersand, which must survive the trip in the request. Two
        // uses let a code that is wasted by a double press show up below.
        server.AddGiftCode("A & B", coins: 75, uses: 2);
        using var game = new Scenario(new SessionOptions { Server = server.Url }).AtLevel(3).Start().AtQuietHome();

        // The unfinished code is refused first; typing the rest then clears the message and
        // completes it, in lower case.
        game.Tap("setbtn").Press("GiftCode").WaitForPopup("GiftCodePanel").Type("a &").Press("Confirm").Showing("Wrong Code");
        Assert.DoesNotContain("Wrong Code", game.Type(" b").State.Texts);

        // Neither an impatient second press nor the back key during the pop-out may waste the code.
        game.Inside(session =>
        {
            session.Press(Key.Enter);
            session.Press(Key.Enter);
            // Stopping as soon as the popup begins to close puts the back key into the middle of
            // its pop-out.
            session.RunUntil(() => tanchuang.nowPopup!.IsClosing, 20, "the reply");
        });
        game.Back().WaitForPopup("GiftCoinPanel").Showing("+ 75").Press("backbtn");
        Assert.Equal(75, game.State.Coins);

        // This succeeds only if the two presses above used up one use, and it brings the total to
        // 75 + 75 = 150.
        game.Open("GiftCodePanel").Type("a & b").Press("Confirm").WaitForPopup("GiftCoinPanel");
        Assert.Equal(150, game.State.Coins);
    }

    [Fact]
    public void ACodeThatTheServerTookIsPaidWhenTheGameDiesBeforeItsCoinPopup()
    {
        using var server = new DevServer.GameServer();
        // With a single use the server cannot pay again, so coins lost in the kill could not be
        // recovered by retyping the code.
        server.AddGiftCode("ABC", coins: 75, uses: 1);
        using var game = new Scenario(new SessionOptions { Server = server.Url }).AtLevel(3).Start().AtQuietHome();

        game.Tap("setbtn").Press("GiftCode").WaitForPopup("GiftCodePanel").Type("ABC").Inside(session =>
        {
            session.Press(Key.Enter);
            // The reply has arrived at this point, but the coin popup has not yet opened.
            session.RunUntil(() => tanchuang.nowPopup!.IsClosing, 20, "the reply");
        });
        Assert.Equal(75, game.Kill().Start().State.Coins);
        Assert.Equal(75, game.Restart().State.Coins);
    }

    [Fact]
    public void AReplyThatIsNoGiftLetsThePlayerTryAgainAndALateOnePaysAfterTheClosing()
    {
        // The server's handler captures this variable, so assigning it below changes the next
        // answer.
        var reply = Reply.Text("", status: 500);
        using var server = new LoopbackServer(_ => reply);
        using var game = new Scenario(new SessionOptions { Server = server.Url }).AtLevel(3).Start().AtQuietHome();
        var noAnswer = game.Open("GiftCodePanel").Inside(() => Strings.Get("GiftCodeNoAnswer"));
        // The cast also checks that the code popup is still the one on top.
        string Typed() => game.Inside(() => ((GiftCodePanel)tanchuang.nowPopup!).CodeInputField.Value);
        foreach (var next in (Reply[])[reply, Reply.Text("<html><p>Total: 5L</p></html>"), Reply.Text("{'coins': 2147483647L}")])
        {
            reply = next;
            // The text typed so far must outlast the failed request, and the field must accept
            // another letter.
            var before = Typed();
            game.Press("Confirm").WaitUntil(state => state.Texts.Contains(noAnswer)).Type("A");
            Assert.Equal((0, before + "A"), (game.State.Coins, Typed()));
        }

        // The delay of one second leaves time to close the popup before the answer comes. The 40
        // coins must then arrive without any popup opening.
        reply = Reply.Text("{'coins': 40L}") with { Delay = TimeSpan.FromSeconds(1) };
        game.Tap("Confirm").Back().WaitUntil(state => state.Popups.Length == 0).WaitUntil(state => state.Coins == 40);
        Assert.Empty(game.State.Popups);
    }

    [Fact]
    public void WithoutAServerTheNetworkCountsAsUnreachable()
    {
        // No server is set in the options, so pressing Confirm leads to the network popup. Closing
        // that must leave no popup behind, the code panel included.
        using var game = new Scenario().AtLevel(3).Start().AtQuietHome().Open("GiftCodePanel");
        game.Press("Confirm").WaitForPopup("NetworkDisconnect").Press("guan");
        Assert.Empty(game.State.Popups);
    }
}
