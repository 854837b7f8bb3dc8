/*
 * Runs the cloud save against a local server and checks the exact request, the resend, and how
 * failures and damaged replies are handled. Record wraps JSON the way the game expects a reply,
 * Answering serves it at the save path, and Sent decodes the requests received there. A change of
 * coins is what makes a signed-in game send, and Settled has to follow before requests or progress
 * are read. The last tests look at the account id that an install makes for itself.
 */
using static Marrowleaf.Tests.CloudSaves;
using Reply = Marrowleaf.Tests.LoopbackServer.Reply;

namespace Marrowleaf.Tests;

/// <summary>What goes over the wire, and servers that misbehave.</summary>
public class CloudProtocolTests
{
    private const string SavePath = "/cgi-bin/VudiZezidi/plenk.py?info=";

    /// <summary>
    /// Three, two and one characters end in no, one and two escaped equals signs. The last row adds
    /// a letter outside ASCII and output whose slash and plus must be escaped to survive in an
    /// address.
    /// </summary>
    [Theory]
    [InlineData("abc", "jJWY")]
    [InlineData("ab", "IWY%3D")]
    [InlineData("a", "QY%3D%3D")]
    [InlineData("??>ö?", "%2FY7w%2B8zP")]
    public void TheTransformAndItsInverse(string text, string sent) =>
        Assert.Equal((sent, text), (Myfb.encrypt(text), Myfb.decrypt(sent)));

    [Fact]
    public void TheRequestIsExactAndOnlyASignedInPlayerSendsOne()
    {
        using var server = Answering(() => Record("{}"));
        using var game = Install(server.Url, english: 3, german: 1, coins: 120).Inside(() => scjinbi.bucAddcoin(5)).Settled();
        // The coins changed, but nobody is signed in, so nothing may have been sent.
        Assert.Empty(Sent(server));

        // The account service still knows the player, though the game does not.
        game.Inside(() => Device.SignIn.LogIn([], () => { })).SignIn();
        Assert.Equal(Account, game.GetString("facebook_id"));
        // Each level sent is one above the number finished: 3 gives level_us 4, 1 gives level_de
        // 2, and none gives 1. The coins are 120 plus the 5 added before signing in. The line
        // breaks are only for reading and are removed before the comparison.
        Assert.Equal(
            """
            {"id":"one-player","level_us":4,"level_de":2,"level_fr":1,"level_it":1,"level_es":1,"level_nl":1,"level_da":1,
            "level_pt":1,"level_pl":1,"level_se":1,"level_hu":1,"level_cs":1,"level_no":1,"level_fi":1,"level_jp":1,
            "level_ru":1,"level_th":1,"coins":125,"iap":0,"type":"login"}
            """.ReplaceLineEndings(""),
            Assert.Single(Sent(server)));

        game.Press("Savebtn").Inside(() => FbSavepanl.open(FbSavepanl.SignedIn)).Press("quitFb");
        game.Inside(() => scjinbi.bucAddcoin(5)).Settled();
        // After signing out, a further change of coins must leave the count at the one earlier
        // request.
        Assert.Single(Sent(server));
        Assert.True(game.State.HasButton("fbbtn"));
    }

    [Fact]
    public void AChangeOfCoinsSendsTheNewBalance()
    {
        using var server = Answering(() => Record("{}"));
        using var game = Install(server.Url, english: 3, coins: 120).SignIn().Press("Savebtn").Settled();

        game.Inside(() => scjinbi.single!.addcoin(-20)).Settled();
        Assert.Contains("\"coins\":100,", Sent(server).Last());

        // The longer call takes another way through addcoin and has to send as well: 100 plus 7
        // gives 107.
        game.Inside(() => scjinbi.single!.addcoin(7, null, 0, false)).Settled();
        Assert.Contains("\"coins\":107,", Sent(server).Last());
    }

    [Fact]
    public void AServerThatStaysBehindGetsOneResend()
    {
        // The record is behind the local 3 levels and 120 coins, and the server never catches up,
        // so resending until it agrees would not end.
        using var server = Answering(() => Record("""{"level_us":1,"coins":0}"""));
        using var game = Install(server.Url, english: 3, coins: 120).SignIn().Press("Savebtn").Settled();
        // The text after the last colon is the request's type: one login, then a single update.
        Assert.Equal(["\"login\"}", "\"update\"}"], Sent(server).Select(record => record.Split(':')[^1]));
        Assert.Empty(game.State.Popups);
        Assert.Equal((3, 0, 120), game.Progress());
    }

    [Fact]
    public void AServerThatIsDownSignsThePlayerOutAndCanBeTriedAgain()
    {
        var reply = Reply.Text("", status: 500);
        // The server asks for the reply at each request, so assigning the variable changes what
        // the next request gets.
        using var server = Answering(() => reply);
        using var game = Install(server.Url, english: 3, coins: 120).SignIn();
        game.AssertSays("FailContent");
        Assert.Null(game.Get("facebook_id"));

        reply = Reply.Never;
        game.Press("Savebtn").Settled().AssertSays("FailContent");

        reply = Record("{}");
        game.Press("Savebtn").Settled().AssertSays("SaveSuccess");

        // In a later run the player has asked for nothing, so a failure passes in silence.
        server.Dispose();
        game.Restart().Settled().Wait(3);
        Assert.DoesNotContain(FbSavepanl.Name, game.State.Popups);
        // The silent failure keeps the player signed in, unlike the failed sign-in above, and
        // leaves the progress alone.
        Assert.Equal((Account, (3, 0, 120)), (game.GetString("facebook_id"), game.Progress()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>=%</html>")]
    [InlineData("[9]")]
    public void ASignInAnsweredWithoutARecordFailsAsNotUnderstoodAndLeavesThePlayerSignedOut(string reply)
    {
        // The array is wrapped like a proper record, so it decodes and fails only as JSON of the
        // wrong kind; the other replies go out as they are.
        using var server = Answering(() => reply.StartsWith('[') ? Record(reply) : Reply.Text(reply));
        using var game = Install(server.Url, english: 3, coins: 120).SignIn();
        game.AssertSays("FailReplyContent");
        Assert.Null(game.Get("facebook_id"));

        game.Press("guanbtn").Settled();
        Assert.True(game.State.HasButton("fbbtn"));
        Assert.Equal((3, 0, 120), game.Progress());
    }

    [Fact]
    public void GarbageChangesNothingAndAbsurdNumbersCountAsNotSent()
    {
        var reply = Record("{}");
        using var server = Answering(() => reply);
        using var game = Install(server.Url, english: 3, coins: 120).SignIn().Press("Savebtn");
        // Some records put a usable level_de of 7 beside coins written as 5e1 or given twice. Even
        // then nothing may be taken from the record.
        Reply[] garbage =
        [
            Reply.Text(""), Reply.Text("<html>=%</html>"), new([0xFF, 0xFE, 0]), Record("[9]"), Record("""{"level_us":9"""),
            Record("""{"level_us":"9","level_de":-4,"level_fr":2000000000,"level_it":1e400,"level_es":0,"coins":7}"""),
            Record("""{"level_de":7.0,"coins":50}"""), Record("""{"level_de":7,"coins":5e1}"""),
            Record("""{"level_de":7,"level_de":7,"coins":50}"""), Record("""{"level_de":7,"coins":50,"coins":900}"""),
        ];
        foreach (var next in garbage)
        {
            reply = next;
            // Adding 0 coins makes the game send without changing the balance.
            game.Inside(() => scjinbi.bucAddcoin(0)).Settled();
            Assert.Equal((3, 0, 120), game.Progress());
            Assert.Empty(game.State.Popups);
        }

        reply = Record("""{"level_us":-1,"level_de":7,"coins":-50,"iap":3}""");
        // The first exchange brings the record and the second shows what was kept. The negative
        // numbers are passed over, level_de 7 becomes 6 finished levels, and iap 3 goes out with
        // the next request.
        game.Inside(() => scjinbi.bucAddcoin(0)).Settled().Inside(() => scjinbi.bucAddcoin(0)).Settled();
        Assert.Equal((3, 6, 120), game.Progress());
        Assert.Contains("\"iap\":3,", Sent(server)[^1]);
    }

    [Fact]
    public void AnInstallKeepsItsOwnAccount()
    {
        // The id is read before LogOut, and the second call has to sign in afresh, so equal ids
        // show that the account outlasts a sign-out.
        static string SignInAndOut()
        {
            Device.SignIn.LogIn([], () => { });
            var id = Device.SignIn.UserId!;
            Device.SignIn.LogOut();
            return id;
        }

        using var game = new Scenario();
        var own = game.Inside(SignInAndOut);
        Assert.Matches("^[0-9a-f]{32}$", own);
        Assert.Equal(own, game.Inside(SignInAndOut));
    }

    /// <summary>
    /// The install's own account is always 32 small hexadecimal digits. Anything else in its place is damage, which would go
    /// out with every request whatever its size, so a new account takes its place.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef0123456789abcdef", true)]
    [InlineData("0123456789ABCDEF0123456789ABCDEF", false)]
    [InlineData("0123456789abcdef", false)]
    [InlineData("../0123456789abcdef0123456789ab", false)]
    [InlineData("MEGABYTE", false)]
    public void AnOwnAccountThatTheGameCannotHaveMadeIsMadeAnew(string stored, bool kept)
    {
        // The row becomes 1,048,576 letters a, each a valid hexadecimal digit, so only the length
        // is wrong.
        stored = stored == "MEGABYTE" ? new string('a', 1 << 20) : stored;
        using var game = new Scenario().Set("desktop_account", stored);
        var id = game.Inside(() =>
        {
            Device.SignIn.LogIn([], () => { });
            return Device.SignIn.UserId!;
        });
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Whether kept or new, the id in use must also be the stored one, or the next run would
        // have another account.
        Assert.Equal((kept, id), (id == stored, game.GetString("desktop_account")));
    }

    private static Reply Record(string json) => Reply.Text(Myfb.encrypt(json));

    /// <summary>
    /// Requests to other paths get a 404, so they cannot use up or disturb the prepared reply.
    /// </summary>
    private static LoopbackServer Answering(Func<Reply> reply) =>
        new(target => target.StartsWith(SavePath) ? reply() : Reply.Text("", status: 404));

    /// <summary>
    /// Keeps the order of arrival, so the last element is the latest save.
    /// </summary>
    private static string[] Sent(LoopbackServer server) =>
        [.. server.Requests.Where(path => path.StartsWith(SavePath)).Select(path => Myfb.decrypt(path[SavePath.Length..]))];
}
